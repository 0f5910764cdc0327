using System.Globalization;
using Ashfang.Game.Data;

namespace Ashfang.Playtest.Campaign;

/// <summary>Prints the campaign's tables, and notes where they fall short of what the campaign promises.</summary>
public sealed class CampaignReport(TextWriter output)
{
    private const int LeastWinsInFive = 4;
    private const float ShortestSeconds = 45;
    private const float LongestSeconds = 150;

    /// <summary>The stages at the start of the first episode that someone new to the game must win, and how well.</summary>
    private const int OpeningStages = 5;
    private const float NewcomerHealth = 1 / 3f;

    /// <summary>The episode, counted from 0, in which the starting pistol must fail someone new to the game.</summary>
    public const int PistolEpisode = 2;

    private readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Times and health are the means of the wins; stars and pay those of all plays.</summary>
    public void Stages(IReadOnlyList<StageProperty> stages, ILookup<(int, Player), StagePlay> plays)
    {
        Print(
            $"stage kind     gun lv  wins  time health lowest crowd lull kills stars    pay  idle     pistol   newcomer   pistol   losses"
        );
        foreach (var stage in stages)
        {
            var id = stage.stageID;
            var all = plays[(id, Player.Recommended)].ToList();
            var wins = all.FindAll(play => play.IsWon);
            var (seconds, health) = (Mean(wins, play => play.Seconds), Mean(wins, play => play.Health));
            var (idle, pistol) = (Best(plays[(id, Player.Idle)]), Best(plays[(id, Player.StartingPistol)]));
            var (kind, losses) = (stage.clearType.ToString()["eClear".Length..], all.Except(wins).Select(Describe));
            var newcomers = plays[(id, Player.Newcomer)].ToList();
            var newcomer = Summary(newcomers);
            var newcomerPistol = Best(plays[(id, Player.NewcomerWithPistol)]);
            var feel = FormattableString.Invariant(
                $"{Mean(wins, play => play.Pacing.LowestHealth) * 100, 5:F0}% {Mean(all, play => play.Pacing.LargestCrowd), 5:F0} {Mean(all, play => play.Pacing.LongestLull), 3:F0}s"
            );
            Print(
                $"{id, 5} {kind, -8} {stage.recommendWeaponID, 3} {stage.recommendLv, 2} {wins.Count, 3}/{all.Count} {seconds, 4:F0}s {health * 100, 5:F0}% {feel} {Mean(all, play => play.Kills), 5:F0} {Mean(all, play => play.Stars), 5:F1} {Mean(all, play => play.Pay), 6:F0}  {idle, -8} {pistol, -8} {newcomer, -10} {newcomerPistol, -8} {string.Join(", ", losses)}"
            );
            Expect(wins.Count * 5 >= all.Count * LeastWinsInFive, $"{id}: won {wins.Count} of {all.Count}");
            Expect(
                wins.Count == 0 || seconds is >= ShortestSeconds and <= LongestSeconds,
                $"{id}: takes {seconds:F1} s, not {ShortestSeconds} to {LongestSeconds}"
            );
            Expect(idle != Outcome.Won, $"{id}: a hero who does nothing wins");
            Expect(pistol != Outcome.Won, $"{id}: the starting pistol wins the last stage of an episode");
            if (stage.epIndex == 0 && stage.stageIndex < OpeningStages)
            {
                foreach (var play in newcomers.Where(play => !play.IsWon || play.Health < NewcomerHealth))
                    Expect(false, $"{id}: a newcomer {Describe(play)} with {play.Health * 100:F0}% health");
            }
        }
    }

    /// <summary>The starting pistol is not enough for the whole campaign, even to someone who gives it everything.</summary>
    public void Newcomers(IReadOnlyList<StageProperty> stages, ILookup<(int, Player), StagePlay> plays)
    {
        var episode = stages.Where(stage => stage.epIndex == PistolEpisode).ToList();
        var tries = episode.SelectMany(stage => plays[(stage.stageID, Player.NewcomerWithPistol)]).ToList();
        var losses = tries.Count(play => !play.IsWon);
        Print(
            $"newcomer with the starting pistol: lost {losses} of {tries.Count} plays in episode {PistolEpisode + 1}"
        );
        Expect(
            tries.Count == 0 || losses > 0,
            $"a newcomer wins all of episode {PistolEpisode + 1} with the starting pistol"
        );
    }

    /// <summary>A mission that auto-play never meets is no fault, since it plays for none, but it wants a second look.</summary>
    public void Missions(IReadOnlyList<StageProperty> stages, ILookup<(int, Player), StagePlay> plays)
    {
        var all = stages.SelectMany(stage => stage.missionIDs).ToList();
        var met = stages
            .SelectMany(stage => plays[(stage.stageID, Player.Recommended)])
            .SelectMany(play => play.Missions);
        var unmet = all.Except(met).ToList();
        var rest = unmet.Count == 0 ? "" : $"; never met: {string.Join(", ", unmet)}";
        Print($"missions: {all.Count - unmet.Count} of {all.Count} met in at least one play{rest}");
    }

    public void Episodes(IReadOnlyList<StageProperty> stages, ILookup<(int, Player), StagePlay> plays)
    {
        var before = double.PositiveInfinity;
        foreach (var episode in stages.GroupBy(stage => stage.epID))
        {
            var wins = episode
                .SelectMany(stage => plays[(stage.stageID, Player.Recommended)])
                .Where(play => play.IsWon);
            var health = Mean(wins, play => play.Health);
            Print($"episode {episode.Key}: {health * 100:F0}% health left");
            Expect(health < before, $"episode {episode.Key} leaves no less health than the one before");
            before = health;
        }
    }

    /// <summary>How often, at contact range, the hero's gun was inside a zombie's head or trunk, and where first.</summary>
    public void Contact(IEnumerable<(Trial Trial, StagePlay Play)> plays)
    {
        var (close, inside, first) = (0, 0, (string?)null);
        var (near, stoodOff) = (0, 0);
        var byKind = new Dictionary<(string Gun, string Zombie), int>();
        foreach (var (trial, play) in plays)
        {
            foreach (var (kind, frames) in play.Contact.ByKind)
                byKind[kind] = byKind.GetValueOrDefault(kind) + frames;
            (close, inside) = (close + play.Contact.Close, inside + play.Contact.Frames);
            (near, stoodOff) = (near + play.Contact.Near, stoodOff + play.Contact.StoodOff);
            if (play.Contact.First is { } seen)
                first ??= $"; first in {trial.StageID} ({trial.Player}): {seen}";
        }
        Print($"contact: the gun was inside a zombie in {inside} of {close} frames with one within reach of it{first}");
        var worst = byKind.OrderByDescending(pair => pair.Value).Take(5);
        Print(
            $"contact, most often: {string.Join(", ", worst.Select(pair => $"gun {pair.Key.Gun} in a {pair.Key.Zombie} {pair.Value}"))}"
        );

        // A zombie's head is leant back from him, and its body stands back, as drawn, by as much as keeps head and
        // trunk clear of his body and his gun; the gun waits upright beside his head and is carried along in a kick.
        // So it is never inside one, where it was in about 1.4 % of these frames with the lean alone and in 12 % when
        // it waited where it fires from.
        Expect(inside == 0, $"the gun was inside a zombie in {inside} of {close} frames");

        // Only as a rule is the gun drawn in, rather than the zombies drawn back, to keep the two apart: they stand back
        // by more than half a unit in about 0.1 % of these zombie-frames, and in 4.4 % when the gun is never drawn in.
        var shown = $"{stoodOff} of {near} zombie-frames";
        Print(
            $"contact: a zombie near him was drawn standing back more than {Campaign.Contact.FarStepBack} units in {shown}"
        );
        Expect(
            stoodOff <= near * MostStoodOff,
            $"a zombie was drawn standing back more than {Campaign.Contact.FarStepBack} units in {shown}, more than {MostStoodOff:P1}"
        );
    }

    /// <summary>The share of zombie-frames near him in which a zombie may stand back by more than half a unit.</summary>
    private const float MostStoodOff = 0.005f;

    public void Walk(IReadOnlyList<WalkStep> steps)
    {
        Print($"\n walk  gun lv/wanted  hero stars   bills replays food waits");
        foreach (var (stage, isWon, replays, bills, level, stars, gunLevel, foodWaits) in steps)
        {
            var id = stage.stageID;
            Print(
                $"{id, 5}  {stage.recommendWeaponID, 3} {gunLevel, 2}/{stage.recommendLv, -6} {level, 5} {stars, 5} {bills, 7} {replays, 7} {foodWaits, 10}"
            );
            Expect(isWon, $"the walk cannot win {id}");
            Expect(gunLevel >= stage.recommendLv, $"the walk cannot pay for the recommendation of {id}");
            Expect(foodWaits == 0 || stage.epIndex > 0, $"the walk waits for food at {id}, in the first episode");
        }
        var total = steps.Sum(step => step.Replays);
        Print($"walk: {steps.Count(step => step.IsWon)} stages won, with {total} replays");
        Expect(total <= steps.Count, $"the walk needs {total} replays for {steps.Count} stages");
    }

    public void Expect(bool condition, FormattableString fault)
    {
        if (!condition)
            faults.Add(fault.ToString(CultureInfo.InvariantCulture));
    }

    private static double Mean(IEnumerable<StagePlay> plays, Func<StagePlay, double> figure) =>
        plays.Select(figure).DefaultIfEmpty().Average();

    /// <summary>Wins of plays and the health that the wins left, or nothing when there were no plays.</summary>
    private static string Summary(List<StagePlay> plays)
    {
        if (plays.Count == 0)
            return "";
        var wins = plays.FindAll(play => play.IsWon);
        return FormattableString.Invariant($"{wins.Count}/{plays.Count} {Mean(wins, play => play.Health) * 100:F0}%");
    }

    private static Outcome? Best(IEnumerable<StagePlay> plays) => plays.Min(play => (Outcome?)play.Outcome);

    private static string Describe(StagePlay play) =>
        FormattableString.Invariant($"{play.Outcome} at {play.Seconds:F0}s x={play.X:F0}");

    private void Print(FormattableString line) => output.WriteLine(FormattableString.Invariant(line).TrimEnd());
}
