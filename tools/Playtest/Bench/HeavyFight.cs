using Ashfang.Engine.Input;
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Hud;
using Ashfang.Game.Stage.Spawning;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Bench;

/// <summary>
/// Keeps a fight in a real stage at one size: the hero holds an automatic gun's trigger down, the stage's own kinds of
/// zombie replace the fallen, and the nearest is killed whenever a ragdoll is wanting.
/// </summary>
internal sealed class HeavyFight
{
    private const int StageID = 1050;
    private const int AssaultRifle = 403;
    private const int EndlessHitPoints = 1_000_000;
    private const int FramesBetweenKills = 6;
    private const int FramesBetweenGrenades = 250;
    private const int FramesBetweenPulls = 40;
    private const float KillingForce = 20;
    private const float NearestEntry = 2.5f;
    private const float EntrySpacing = 0.75f;
    private const int EntryPlaces = 7;

    private readonly BenchGame bench;
    private readonly TestGame game;
    private readonly int zombies;
    private readonly int ragdolls;
    private readonly GameEnums[] kinds;
    private readonly List<(ZombiePropertyCache Zombie, RigidBody Part)> fallen = [];
    private readonly UIRootPlay5 screen;
    private readonly Action tend;
    private int frame;
    private int spawned;

    public HeavyFight(BenchGame bench, int zombies, int ragdolls)
    {
        (this.bench, game, this.zombies, this.ragdolls, tend) = (bench, bench.Game, zombies, ragdolls, Tend);
        var save = game.App.sgMgr;
        save.EquipToSlot(save.AddItem(AssaultRifle, 1, 1, 0)?.sk);
        LoadingWork = bench.EnterStage(StageID);

        // Its own waves would change the count, and a robber runs out of sight.
        var stage = game.App.stageMgr;
        var marks = stage.Node.GetAllInChildren<DummyZombieMark>(includeInactive: true);
        kinds = [.. marks.Select(mark => mark.zombieEnum).Distinct().Except([GameEnums.eZombieRobber])];
        stage.Node.GetInChildren<SpawnerZombiePivotTarget>()!.StopTasks();
        stage.onWakeUpZombie += Harden;
        game.Hero.health.Ready(EndlessHitPoints);
        screen = game.PlayScreen;
    }

    public double LoadingWork { get; }
    public int Kills { get; private set; }

    /// <summary>The blows that zombies took and survived, by what dealt them.</summary>
    public Dictionary<GameEnums, int> Hits { get; } = [];
    public int Ragdolls => fallen.Count;
    public List<ZombiePropertyCache> Living => game.App.stageMgr.activeZombies;

    /// <summary>The spawning and killing done here count as part of the frame, as they would in play.</summary>
    public Frame Step()
    {
        var (tending, played) = (Frame.Measure(tend, null), bench.Step());
        return played with { Step = played.Step + tending.Step, Bytes = played.Bytes + tending.Bytes };
    }

    private void Harden(ZombiePropertyCache zombie)
    {
        zombie.health.Ready(EndlessHitPoints);
        zombie.health.onChanged -= CountHit;
        zombie.health.onChanged += CountHit;
    }

    private void CountHit(Health health, int change)
    {
        if (change < 0 && !health.isDead)
            Hits[health.beHitParams.dmgOwner1] = Hits.GetValueOrDefault(health.beHitParams.dmgOwner1) + 1;
    }

    private void Tend()
    {
        frame++;
        fallen.RemoveAll(static corpse => corpse.Part.IsKinematic);
        if (Living.Count >= zombies && Ragdolls < ragdolls && frame % FramesBetweenKills == 0)
            Kill(Nearest());
        if (Living.Count < zombies)
            Spawn();
        if (screen.hpc is not null)
            WorkControls();
    }

    private void WorkControls()
    {
        if (game.Hero.holster.curRngWpn is { remainAmmo: 0 } gun)
            gun.LoadByRate(1);

        // A throw takes his finger off the trigger, so it is pulled afresh every so often.
        InputState.Current.PostKey(Key.J, down: frame % FramesBetweenPulls > 1);
        InputState.Current.PostKey(Key.L, down: ragdolls > 0 && frame % FramesBetweenGrenades == 0);
    }

    private void Spawn()
    {
        var side = spawned % 2 == 0 ? 1 : -1;
        var distance = NearestEntry + EntrySpacing * (spawned % EntryPlaces);
        var place = new Vector3(side * distance, 0, MotorBase.PlaneZ);
        var kind = kinds[spawned++ / 2 % kinds.Length];
        game.App.stageMgr.GenerateZombieBy(kind, 1, game.Hero.Node, place, Turn.AboutY(-90 * side), 0, 0);
    }

    private ZombiePropertyCache Nearest()
    {
        var x = game.Hero.Node.Position.X;
        return Living.MinBy(zombie => Math.Abs(zombie.Node.Position.X - x))!;
    }

    private void Kill(ZombiePropertyCache zombie)
    {
        zombie.health.OnBeHit(
            new BeHitParams
            {
                dmgOwner1 = GameEnums.eDamageOwnerBullet,
                dmgOwner2 = GameEnums.eGunAR,
                dmgAmt = zombie.health.healthAmt,
                force = KillingForce,
                impactPos = zombie.boneHeadTr.Position,
                impactDir = Vector3.UnitX * Math.Sign(zombie.Node.Position.X - game.Hero.Node.Position.X),
            }
        );
        fallen.Add((zombie, zombie.anim.Node.GetInChildren<RigidBody>()!));
        Kills++;
    }
}
