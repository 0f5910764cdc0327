using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Spawning;

/// <summary>One wave: its number and its marks.</summary>
public sealed record DummiesPack(int orderNum, DummyZombieMark[] dummyMarks);

/// <summary>
/// Plays its children "Dummies1", "Dummies2"... as timed waves around a target. Every term is in seconds of the
/// hero's survival clock.
/// </summary>
public sealed class SpawnerZombiePivotTarget : Component
{
    public const string PackPrefix = "Dummies";

    private StageMgr stageMgr = null!;

    // All waves share it, so a wave must have finished spawning before the next one begins.
    private int dummyMarksIndex;

    /// <summary>Whether the hero becomes the target when the waves begin.</summary>
    public bool isHeroTarget { get; init; } = true;

    /// <summary>Its x is added to that of each mark.</summary>
    public Node? target { get; set; }
    public float startSpawnTerm { get; init; }

    /// <summary>Between the starts of two waves. Without it there are no waves.</summary>
    public float waveSpawnTerm { get; init; }

    /// <summary>Between two marks of a wave.</summary>
    public float monsterSpawnTerm { get; init; }

    /// <summary>How many more times the last wave is played.</summary>
    public int lastRepeatCount { get; init; }

    public List<DummiesPack> dummiesList { get; } = [];
    public int dummiesWaveIndex { get; private set; } = -1;

    /// <summary>The number of the wave last started; -1 before the first.</summary>
    public int dummiesWaveID => dummiesWaveIndex < 0 ? -1 : dummiesList[dummiesWaveIndex].orderNum;

    public void Ready(StageMgr stage)
    {
        stageMgr = stage;
        foreach (var child in Node.Children.Where(child => child.Name.Contains(PackPrefix, StringComparison.Ordinal)))
        {
            var number = GTools.ParseInt(child.Name[PackPrefix.Length..]);
            var marks = child.GetAllInChildren<DummyZombieMark>();
            if (number <= 0 || marks.Count == 0)
                continue;
            marks.ForEach(mark => mark.Node.Hide());
            dummiesList.Add(new(number, [.. marks]));
        }
        dummiesList.Sort((a, b) => a.orderNum.CompareTo(b.orderNum));
        StartTask(PlayWaves());
    }

    private IEnumerator<Wait> PlayWaves()
    {
        if (waveSpawnTerm <= 0 || dummiesList.Count == 0)
            yield break;
        yield return HeroSeconds(startSpawnTerm);
        if (isHeroTarget)
            target = GApp.Instance.heroPropertyCache?.Node;
        if (target is null)
            yield break;

        for (var wave = 0; wave < dummiesList.Count + Math.Max(0, lastRepeatCount); wave++)
        {
            dummiesWaveIndex = Math.Min(wave, dummiesList.Count - 1);
            StartTask(PlayWave(dummiesList[dummiesWaveIndex]));
            yield return HeroSeconds(waveSpawnTerm);
        }
    }

    private IEnumerator<Wait> PlayWave(DummiesPack pack)
    {
        DummyZombieMark[] shuffled = [.. pack.dummyMarks];
        for (var i = 0; i < shuffled.Length; i++)
        {
            var other = MT19937.Range(i, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }

        dummyMarksIndex = 0;
        while (dummyMarksIndex < shuffled.Length)
        {
            shuffled[dummyMarksIndex++].Spawn(stageMgr, target);
            yield return HeroSeconds(monsterSpawnTerm);
        }
    }

    private Wait HeroSeconds(float seconds) => StartTask(GApp.Instance.WaitForHeroLifeTime(seconds));
}
