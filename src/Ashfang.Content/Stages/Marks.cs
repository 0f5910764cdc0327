using Ashfang.Content.Props;
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage;
using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Content.Stages;

/// <summary>Builds a stage's marks. Each zombie has its own, placed so that it appears beyond the edge of the picture.</summary>
internal static class Marks
{
    /// <summary>A mark's volume is twice as tall as the mark is high, and its zombie falls from there.</summary>
    private const float Height = 0.2f;

    /// <summary>Those that wait in the street wake early enough to be walking when they come into view.</summary>
    private const float WakeDistance = CameraTemplates.SightRange + 3;

    /// <summary>
    /// The camera of a defence goes only part of the way after the hero, so its waves can start nearer: just beyond the
    /// picture's edge while he stands at a wall, a step further off while he holds his post.
    /// </summary>
    private const float DefenceDistance = 11.75f;

    public static Node Groups(IEnumerable<ZombieGroup> groups)
    {
        var spawner = new Node("Zombies").Add<SpawnerZombiePivotDist>().Node;
        foreach (var group in groups)
        {
            var outwards = group.X < 0 ? -1 : 1;
            foreach (var (index, kind) in group.Kinds.Index())
            {
                var rank = index * group.Gap;
                // A runaway is there from the start, so that the chase's distance and marker have it to go by.
                var reach =
                    rank + (kind == ZombieEnums.eZombieEscaper ? MathF.Abs(group.X) + WakeDistance : WakeDistance);
                var behind = CameraTemplates.SightRange + rank;
                spawner.AddChild(
                    group.Ambush
                        ? Zombie(kind, group.X - outwards * behind, facing: outwards, WakeUpTags.eWakeUpExit, behind)
                        : Zombie(kind, group.X + outwards * rank, -outwards, WakeUpTags.eWakeUpEnter, reach)
                );
            }
        }
        return spawner;
    }

    public static Node Waves(WavePlan plan, Node stage)
    {
        var spawner = new Node("Waves");
        spawner.Add(
            new SpawnerZombiePivotTarget
            {
                isHeroTarget = !plan.AroundStart,
                target = stage.FindChild(StageMgr.HeroPosName),
                startSpawnTerm = plan.Start,
                waveSpawnTerm = plan.Every,
                monsterSpawnTerm = plan.Step,
                lastRepeatCount = plan.Repeat,
            }
        );
        var distance = plan.AroundStart ? DefenceDistance : CameraTemplates.SightRange;
        foreach (var (index, wave) in plan.List.Index())
        {
            var pack = spawner.AddChild($"{SpawnerZombiePivotTarget.PackPrefix}{index + 1}");
            foreach (var kind in wave.Left)
                pack.AddChild(Zombie(kind, -distance, facing: 1));
            foreach (var kind in wave.Right)
                pack.AddChild(Zombie(kind, distance, facing: -1));
        }
        return spawner;
    }

    public static Node Spikes(IEnumerable<float> places)
    {
        var spawner = new Node("Props").Add<SpawnerProp>().Node;
        foreach (var x in places)
        {
            var mark = spawner.AddChild(Mark("Spikes", x, Fixtures.SpikeCentreHeight));
            // The points face away from the hero's start, towards those who come from that side.
            if (x < 0)
                mark.LocalRotation = Turn.AboutY(180);
            mark.Add(new DummyMark { prefab = Fixtures.Spikes, bc = mark.Require<BoxCollider>() });
        }
        return spawner;
    }

    private static Node Zombie(ZombieEnums kind, float x, int facing, WakeUpTags wakes = default, float reach = 0)
    {
        var mark = Mark(kind.ToString(), x, Height);
        mark.LocalRotation = Turn.AboutY(90 * facing);
        mark.Add(
            new DummyZombieMark
            {
                zombieTag = kind,
                wakeUpType = wakes,
                wakeUpDistX = reach,
            }
        );
        return mark;
    }

    private static Node Mark(string name, float x, float y) =>
        new Node(name) { Layer = Layers.Sensor, LocalPosition = StageTemplates.InLane(x, y) }
            .Add(new BoxCollider { IsTrigger = true })
            .Node;
}
