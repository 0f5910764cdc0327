using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Makes the achiever of a row's kind.</summary>
public static class AchieverFactory
{
    public static Achiever? Create(AchieverItem row, AchieverData record)
    {
        Achiever? achiever = row.achieverType switch
        {
            eAchieverKilledZombie => new AchieverKilledZombie(),
            eAchieverClearedEpisode => new AchieverClearedEpisode(),
            eAchieverAquiredStar => new AchieverAcquiredStar(),
            eAchieverGunCollector => new AchieverGunCollector(),
            eAchieverGunCateCollector => new AchieverGunCateCollector(),
            eAchieverUsed => new AchieverUsed(),
            eAchieverMoneyCollector => new AchieverMoneyCollector(),
            eAchieverBoughtProductItem => new AchieverBoughtProductItem(),
            eAchieverCharacterLevel => new AchieverCharacterLevel(),
            _ => null,
        };
        achiever?.SetAchieverType(row.achieverType);
        achiever?.SetAchieverData(record);
        achiever?.SetAchieverArgs(row.args);
        return achiever;
    }
}
