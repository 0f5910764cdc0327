using Ashfang.Engine.Animation;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Game.Stage;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Lets the hero play a stage by himself, with the state machine that suits its clear type.</summary>
public sealed class HeroAutoPlay : Component
{
    public static readonly Parameter TriggerMoveState = new("TriggerMoveState");
    public static readonly Parameter TriggerAttackState = new("TriggerAttackState");
    public static readonly Parameter TriggerThrowingProcessState = new("TriggerThrowingProcessState");

    /// <summary>A thrower is near, or its lump is in the air.</summary>
    public static readonly Parameter IsUnderFire = new("IsUnderFire");

    public required StateMachine breakAnimCntr { get; init; }
    public required StateMachine defenceAnimCntr { get; init; }
    public required StateMachine survivalAnimCntr { get; init; }

    /// <summary>How near a zombie must be to be kicked; a charger in mid-charge is met earlier.</summary>
    public float meleeRange { get; init; } = 1.2f;
    public float meleeRangeCharger { get; init; } = 1.9f;
    public float meleeRangeBossCharger { get; init; } = 2.3f;
    public float meleeProjectileRange { get; init; } = 1;

    /// <summary>
    /// How far past its gun's range he keeps firing at a zombie that runs away. At 0 it is out of range again by the
    /// time he has stopped, and he hardly gets a shot off.
    /// </summary>
    public float pursuitRange { get; init; } = 2;

    /// <summary>A grenade is worth it for this many zombies in front, within <see cref="throwRange"/>.</summary>
    public int throwRangeCount { get; init; } = 6;
    public float throwRange { get; init; } = 8;

    /// <summary>Or for this many on both sides together, within <see cref="bothSideThrowRange"/>.</summary>
    public int bothSideThrowRangeCount { get; init; } = 8;
    public float bothSideThrowRange { get; init; } = 3.5f;

    /// <summary>A projectile is worth a kick only with a zombie this near on its side.</summary>
    public float projectileHitRange { get; init; } = 15;

    /// <summary>Zombies and pick-ups nearer than this to a wall's centre are ignored.</summary>
    public float wallDist { get; init; } = 4.5f;

    private Animator? machine;
    private HeroAIState[] states = [];

    public HeroPropertyCache hpc { get; private set; } = null!;
    public StageMgr stageMgr { get; private set; } = null!;
    public HeroAIStageStatSystem stageStatSystem { get; } = new();
    public HeroAIVirtualKeySystem keySystem { get; } = new();

    public bool isPlaying => machine is not null;

    internal float leftWallX => stageMgr.leftWall?.Position.X ?? float.NegativeInfinity;
    internal float rightWallX => stageMgr.rightWall?.Position.X ?? float.PositiveInfinity;

    protected override void OnCreate()
    {
        hpc = HeroPropertyCache.Above(Node);
        keySystem.Ready(hpc);
    }

    protected override void OnEnable() => GApp.Instance.SleepTimeoutNeverSleep();

    protected override void OnDisable()
    {
        GApp.Current?.SleepTimeoutSystemSetting();
        Unsubscribe();
    }

    /// <summary>While it is on already, it starts over.</summary>
    public void StartAutoPlay()
    {
        Unsubscribe();
        keySystem.LetGo();
        stageMgr = GApp.Instance.stageMgr;
        stageStatSystem.Ready(this);

        machine ??= Node.Add<Animator>();
        machine.Machine = stageMgr.pty.clearType switch
        {
            GameEnums.eClearSurvive => survivalAnimCntr,
            GameEnums.eClearDefence => defenceAnimCntr,
            _ => breakAnimCntr,
        };
        states = [.. machine.Behaviours<HeroAIState>()];
        foreach (var state in states)
            state.Ready(this);
    }

    public void StopAutoPlay()
    {
        keySystem.LetGo();
        Unsubscribe();
        machine?.Enabled = false;
        machine?.Remove();
        machine = null;
    }

    public bool IsReloadingOrZeroAmmo() => hpc.holster.curRngWpn is { isReloading: true } or { magRemainAmmo: <= 0 };

    public bool IsAbleToChangeWeapon() => hpc.holster.GetNextWeapon() is { magRemainAmmo: > 0, isReloading: false };

    private void Unsubscribe()
    {
        stageStatSystem.Finish();
        foreach (var state in states)
            state.Finish();
        states = [];
    }
}
