using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>An achievement that adds deeds up. Its arguments are a kind and the sum to reach.</summary>
public abstract class TallyAchiever : Achiever
{
    protected static (GameEnums Kind, long Sum) ParseTarget(string args)
    {
        var pieces = GTools.SplitList(args, GCVs.SEP_COMA_SPACE_DOT);
        return (
            GameEnumUtil.StringToEnum(pieces.FirstOrDefault("").Trim()),
            GTools.ParseLong(pieces.ElementAtOrDefault(1))
        );
    }

    protected override void Count(Deed deed) => Save.IncrementAchievement(cachedData.achieverID, deed.Amount);
}

/// <summary>Kill a number of zombies of one kind, or of any.</summary>
public sealed class AchieverKilledZombie : TallyAchiever
{
    private GameEnums targetZombieType;
    private long targetValue;

    public override (long Done, long Goal) Progress => (cachedData.curValue, targetValue);

    public override void SetAchieverArgs(string args) => (targetZombieType, targetValue) = ParseTarget(args);

    protected override bool Concerns(Deed deed) =>
        targetZombieType == GameEnums.eZombieAny || targetZombieType == deed.Kind;
}

/// <summary>Use one control a number of times.</summary>
public sealed class AchieverUsed : TallyAchiever
{
    private GameEnums usedTargetType;
    private long targetCount;

    public override (long Done, long Goal) Progress => (cachedData.curValue, targetCount);

    public override void SetAchieverArgs(string args) => (usedTargetType, targetCount) = ParseTarget(args);

    protected override bool Concerns(Deed deed) => usedTargetType == deed.Kind;
}

/// <summary>Earn an amount of a currency or, when the amount is negative, spend it.</summary>
public sealed class AchieverMoneyCollector : TallyAchiever
{
    private GameEnums currencyType;
    private long accAmt;

    public override (long Done, long Goal) Progress => (Math.Abs(cachedData.curValue), Math.Abs(accAmt));

    public override void SetAchieverArgs(string args) => (currencyType, accAmt) = ParseTarget(args);

    protected override bool Concerns(Deed deed) =>
        currencyType == deed.Kind && deed.Amount != 0 && Math.Sign(deed.Amount) != -Math.Sign(accAmt);
}

/// <summary>Buy an amount of one kind of goods.</summary>
public sealed class AchieverBoughtProductItem : TallyAchiever
{
    private GameEnums productType;
    private long accAmt;

    public override (long Done, long Goal) Progress => (cachedData.curValue, accAmt);

    public override void SetAchieverArgs(string args) => (productType, accAmt) = ParseTarget(args);

    protected override bool Concerns(Deed deed) => ItemHas(deed.ID, productType);
}
