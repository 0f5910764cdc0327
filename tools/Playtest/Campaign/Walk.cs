using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Campaign;

/// <summary>The walker as he entered the play that won a stage, or his last try at it.</summary>
/// <param name="Replays">Lost plays, and plays of earlier stages for the money or stars that its gun needed.</param>
/// <param name="Bills">What was left after buying.</param>
public sealed record WalkStep(
    StageProperty Stage,
    bool IsWon,
    int Replays,
    long Bills,
    long HeroLevel,
    int Stars,
    int GunLevel,
    int FoodWaits
);

/// <summary>One profile that plays the whole campaign in order, and buys each recommendation with what play has paid.</summary>
public sealed class Walk
{
    /// <summary>He goes without a gun that this many replays have not paid for, and gives up after as many losses.</summary>
    private const int Patience = 5;

    private readonly TestGame game;
    private int foodWaits;

    private Walk(TestGame game) => this.game = game;

    private SaveGameMgr Save => game.App.sgMgr;

    /// <summary>It ends early at a stage that he cannot win.</summary>
    public static List<WalkStep> Run(TestSetup? setup = null, int stageCount = int.MaxValue)
    {
        using var game = TestGame.InLobby(setup);
        var walk = new Walk(game);
        List<WalkStep> steps = [];
        foreach (var stage in Trial.StagesInOrder(game).Take(stageCount))
        {
            steps.Add(walk.Beat(stage, previous: steps.LastOrDefault()?.Stage));
            if (!steps[^1].IsWon)
                break;
        }
        return steps;
    }

    private WalkStep Beat(StageProperty stage, StageProperty? previous)
    {
        if (!Save.HasStageACL(stage.stageID))
            throw new TestGameException($"The walk finds stage {stage.stageID} locked.");
        foodWaits = 0;
        var replays = 0;
        for (; !TryBuyRecommendation(stage) && previous is not null && replays < Patience; replays++)
            Play(previous);

        for (var losses = 0; ; losses++)
        {
            var gunLevel = Save.FindInvItemByID(stage.recommendWeaponID)?.lv ?? 0;
            var (bills, level, stars) = (Save.softCurrency, Save.heroLv, Save.CountCompletionMission());
            var isWon = Play(stage).IsWon;
            if (isWon || losses == Patience)
                return new(stage, isWon, replays + losses, bills, level, stars, gunLevel, foodWaits);
        }
    }

    private StagePlay Play(StageProperty stage)
    {
        for (var meal = 0; meal < stage.stamina && !Save.HasStamina(stage.stamina, out _); meal++)
        {
            foodWaits++;
            var before = Save.stamina;
            game.Clock.Jump(TimeSpan.FromSeconds(game.App.dataMgr.conf.staminaChargeTime));
            game.RunUntil(() => Save.stamina > before);
        }
        return StagePlay.Run(game, stage);
    }

    private bool TryBuyRecommendation(StageProperty stage)
    {
        var gunID = stage.recommendWeaponID;
        if (gunID <= 0)
            return true;
        if ((Save.FindInvItemByID(gunID) ?? TryBuy(gunID)) is not { } gun)
            return false;
        Save.EquipToSlot(gun.sk);
        while (gun.lv < stage.recommendLv)
        {
            if (!Save.UpgradeWeapon(gunID))
                return false;
        }
        return true;
    }

    private InvItem? TryBuy(int gunID)
    {
        var tables = game.App.dataMgr;
        var isBought =
            Save.CountCompletionMission() >= tables.GetItemDataByID<WeaponRangeData>(gunID)?.reqStar
            && tables.FindProductItemByItemID(gunID) switch
            {
                { payType: GameEnums.eSoftCurrency } offer => Save.SubSoftCurrency(offer.price),
                { payType: GameEnums.eHardCurrency } offer => Save.SubHardCurrency(offer.price),
                _ => false,
            };
        return isBought ? Save.AddItem(gunID, 1, 1, 0) : null;
    }
}
