/*
 * Three enums are kept in step by comparing the names of their members, so a zombie added to one
 * of them alone fails here.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Spawning;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Content.Actors;

public sealed class ZombieNamesTests
{
    /// <summary>Tables name the type, stage files the kind of mark, and the body follows the mark.</summary>
    [Fact]
    public void EveryZombieTypeIsAKindOfMarkAndABodyOfTheSameName()
    {
        var types = Enum.GetValues<GameEnums>().Where(type => type.IsBetween(eZombieBegin, eZombieAny));
        var marks = Enum.GetValues<ZombieEnums>().Where(mark => mark != ZombieEnums.eZombieNone);

        // Sorted on both sides: types and marks may be declared in different orders.
        Assert.Equal(types.Select(type => type.ToString()).Order(), marks.Select(mark => mark.ToString()).Order());
        Assert.Equal(
            marks.Select(mark => mark.ToString()),
            Enum.GetValues<ZombieKind>().Select(body => $"eZombie{body}")
        );
        // Marks start one higher than bodies, so body 0 must be mark 1; a cast with that offset
        // relies on it.
        Assert.All(
            Enum.GetValues<ZombieKind>(),
            body => Assert.Equal($"eZombie{body}", ((ZombieEnums)((int)body + 1)).ToString())
        );
    }
}
