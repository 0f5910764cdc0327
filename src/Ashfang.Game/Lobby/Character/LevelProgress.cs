using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Character;

/// <summary>The experience gathered within the hero's level, and how much that level takes.</summary>
public readonly record struct LevelProgress(long gained, long needed)
{
    public float share => needed > 0 ? (float)gained / needed : 1;

    public static LevelProgress OfHero()
    {
        var (save, tables) = (GApp.Instance.sgMgr, GApp.Instance.dataMgr);
        var from = tables.GetHeroLv(save.heroLv - 1)?.accExpReq ?? 0;
        var to = tables.GetHeroLv(save.heroLv)?.accExpReq ?? from;

        // Experience goes on growing at the top level.
        return new LevelProgress(Math.Min(save.heroEXP, to) - from, to - from);
    }
}
