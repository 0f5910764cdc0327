using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>An achievement that adds deeds up. Its arguments are a kind and the sum to reach.</summary>
public abstract class TallyAchiever : Achiever
{
    protected GameEnums TargetKind { get; private set; }

    protected long TargetSum { get; private set; }

    protected override bool IsMet => cachedData.curValue >= TargetSum;

    public override void SetAchieverArgs(string args)
    {
        var pieces = GTools.SplitList(args, GCVs.SEP_COMA_SPACE_DOT);
        TargetKind = GameEnumUtil.StringToEnum(pieces.FirstOrDefault("").Trim());
        TargetSum = GTools.ParseLong(pieces.ElementAtOrDefault(1) ?? "");
    }

    protected override void Count(Deed deed) => Save.IncrementAchievement(cachedData.achieverID, deed.Amount);
}

/// <summary>Kill a number of zombies of one kind, or of any.</summary>
public sealed class AchieverKilledZombie : TallyAchiever
{
    protected override bool Concerns(Deed deed) => TargetKind == GameEnums.eZombieAny || TargetKind == deed.Kind;
}

/// <summary>Use one control a number of times.</summary>
public sealed class AchieverUsed : TallyAchiever
{
    protected override bool Concerns(Deed deed) => TargetKind == deed.Kind;
}

/// <summary>Earn an amount of a currency or, when the amount is negative, spend it.</summary>
public sealed class AchieverMoneyCollector : TallyAchiever
{
    protected override bool IsMet => Math.Abs(cachedData.curValue) >= Math.Abs(TargetSum);

    protected override bool Concerns(Deed deed) =>
        TargetKind == deed.Kind && deed.Amount != 0 && Math.Sign(deed.Amount) != -Math.Sign(TargetSum);
}

/// <summary>Buy an amount of one kind of goods.</summary>
public sealed class AchieverBoughtProductItem : TallyAchiever
{
    protected override bool Concerns(Deed deed) => ItemHas(deed.ID, TargetKind);
}
