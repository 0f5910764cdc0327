/*
 * Checks the list of stages as a whole: the make-up of each episode, the tutorials' early chances
 * to appear, the goals, and that every zombie turns up somewhere. Run is the entry point and calls
 * the parts in turn; they share the audit and the stage list, which they only read. The order of
 * that list carries meaning, since it decides which stages come first and which one ends an
 * episode.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>What the stages promise together: variety, early lessons, and all that the lasting goals ask for.</summary>
public sealed partial class CampaignChecks(Audit audit, IReadOnlyList<CastStage> stages)
{
    private const int SetsInAnEpisode = 3;
    private const int TeachingStages = 8;

    private DataMgr Data => audit.Data;

    public void Run()
    {
        Episodes();
        Tutorials();
        Achievements();
        DailyMissions();
        foreach (var type in audit.Rows(DesignTable.MonsterBase).Select(row => row.Optional("MONSTER_TYPE")))
            audit.Expect(IsMet(type.Enum), type, $"no stage brings {type}");
    }

    private bool IsMet(GameEnums type) => stages.Any(stage => stage.Brings(type));

    private void Episodes()
    {
        // GroupBy keeps the order of the list, so Last below is the episode's final stage.
        foreach (var episode in stages.GroupBy(stage => stage.Row.epID))
        {
            foreach (var kind in audit.Rows(DesignTable.StageTypes).Select(row => row.Optional("TYPE")))
                Expect(episode.Any(stage => stage.Row.clearType == kind.Enum), $"has no {kind}");
            Expect(
                episode.DistinctBy(stage => stage.File.Set).Count() == SetsInAnEpisode,
                $"does not use {SetsInAnEpisode} sets"
            );
            Expect(
                episode.Last().Brings(eZombieChargerBoss) || episode.Last().Brings(eZombieThrowerBoss),
                "does not end with a boss"
            );

            void Expect(bool condition, string problem) =>
                audit.Expect(condition, DesignTable.StageSetting, $"episode {episode.Key} {problem}");
        }
    }

    private void Tutorials()
    {
        for (var type = eTutorTypeBegin + 1; type < eTutorTypeEnd; type++)
            audit.Expect(Data.tutorTable.Any(row => row.tutorType == type), DesignTable.Tutorials, $"lacks {type}");

        // A lesson without a target accepts any zombie, and a stageID of 0 accepts any of the
        // teaching stages. A lesson tied to the ninth stage fails even if the zombie is there.
        foreach (var lesson in Data.tutorTable)
        {
            var arguments = MimicJson.DeserializeObject<Dictionary<string, object>>(lesson.jsonArgs);
            var subject = GameEnumUtil.StringToEnum($"{arguments?.GetValueOrDefault("target") ?? eZombieAny}");
            // The projectile is not in a stage's cast; the zombie that throws it has to be there
            // instead.
            var needed = subject == eThrowerProjectile ? eZombieThrower : subject;
            audit.Expect(
                stages
                    .Take(TeachingStages)
                    .Any(stage => (lesson.stageID == 0 || lesson.stageID == stage.Row.stageID) && stage.Brings(needed)),
                DesignTable.Tutorials,
                $"tutorial {lesson.tutorID} needs one of the first {TeachingStages} stages, with {needed} in it"
            );
        }
    }
}
