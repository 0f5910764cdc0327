using Ashfang.Content.Stages;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>A stage's row and file together, which say who can turn up in it.</summary>
public sealed record CastStage(StageProperty Row, StageFile File)
{
    public bool Brings(GameEnums type) => Count(type) > 0;

    public int Count(GameEnums type) =>
        File.Cast()
            .Select(StageFileChecks.TypeOf)
            .Count(other =>
                (type == eZombieAny || other == type) && (other != eZombieRobber || Row.robberSpawnRate > 0)
            );
}
