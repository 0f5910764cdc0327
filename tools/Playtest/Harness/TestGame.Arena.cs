using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage;

namespace Ashfang.Playtest.Harness;

// A bare street for fights: the real hero, zombies and rules, with no waves, drops, goal or play screen.
public sealed partial class TestGame
{
    /// <summary>The walls' centres are this far from the hero's start; he can walk to within 5 units of them.</summary>
    public const float ArenaHalfLength = 40;

    /// <summary>The stage whose row and zombie hit points the arena borrows.</summary>
    public const int ArenaStageID = 1010;

    private const float ArenaWallThickness = 10;

    public HeroPropertyCache Hero => App.heroPropertyCache ?? throw new TestGameException("There is no hero.");

    /// <summary>The hero stands at x = 0 facing +x, with his gun raised.</summary>
    /// <param name="gun">Equipped in its own slot, beside the starting pistol if it is a primary.</param>
    /// <param name="setup">Its <see cref="TestSetup.Prepare"/> runs before the hero is made.</param>
    public static TestGame InArena(int? gun = null, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var game = WithManagers(setup with { Content = AddArena + setup.Content });
        var app = game.App;
        if (gun is { } id)
            app.sgMgr.EquipToSlot(app.sgMgr.AddItem(id, 1, 1, 0)?.sk);
        app.sgMgr.SetCurrentStageID(ArenaStageID);
        app.dataMgr.ForEachZombiePack(zombie => zombie.dropID = 0);

        game.Run(app.MakeMgrsForPlay());
        game.Run(app.ReadyStageMgr(ArenaStageID));
        game.Run(app.MakeHero(app.sgMgr.heroID));
        game.RunUntil(() => game.Hero.motor.isGrounded && game.Hero.holster.curRngWpn is not { mountDelay: > 0 });
        return game;
    }

    /// <summary>Wakes a zombie this far to the hero's right (left, if negative), facing him.</summary>
    public ZombiePropertyCache Spawn(GameEnums type, float ahead, int? hitPoints = null)
    {
        var row = App.dataMgr.GetZombiePropByType(type) ?? throw new TestGameException($"There is no {type}.");
        var template = Resources.Load(row.prefabPath) ?? throw new TestGameException($"There is no {row.prefabPath}.");
        var place = new Vector3(Hero.Node.Position.X + ahead, 0, MotorBase.PlaneZ);
        var zombie = App
            .reuseMgr.Use(template, place, Turn.AboutY(ahead < 0 ? 90 : -90))
            .Require<ZombiePropertyCache>();

        var living = App.stageMgr.activeZombies;
        zombie.pty = row;
        zombie.onDie += dead => living.Remove(dead);
        zombie.beh.Ready(ZombieAIBase.stateIdle, App.sgMgr.currentStageID);
        if (hitPoints is { } amount)
            zombie.health.Ready(amount);
        living.Add(zombie);
        return zombie;
    }

    /// <summary>Holds one of the hero's controls for two frames, the shortest press that also turns him.</summary>
    public void Tap(VKCode key)
    {
        Hero.keyCommander.Polling(key, VKState.eKeyStateDown);
        Step(2);
        Hero.keyCommander.Polling(key, VKState.eKeyStateUp);
        Step(2);
    }

    private static void AddArena(Catalog catalog) => catalog.Add($"Prefabs/Stages/Stage{ArenaStageID}", BuildArena);

    private static Node BuildArena()
    {
        var arena = new Node("Arena");
        arena.Add<StageMgr>();
        arena.AddChild("HeroPos", new(0, 0, MotorBase.PlaneZ)).LocalRotation = Turn.AboutY(90);
        Block(GCVs.TAG_TERRAIN, Layers.Terrain, new(0, -2, 0), new(4 * ArenaHalfLength, 4, 60));
        foreach (var side in new[] { -1, 1 })
            Block(
                GCVs.TAG_PLAYER_WALL,
                Layers.HeroWall,
                new(side * ArenaHalfLength, 5, 0),
                new(ArenaWallThickness, 10, 10)
            );
        return arena;

        void Block(string tag, string layer, Vector3 center, Vector3 size) =>
            arena
                .AddChild(
                    new Node(tag)
                    {
                        Tag = tag,
                        Layer = layer,
                        LocalPosition = center,
                    }
                )
                .Add(new BoxCollider { Size = size });
    }
}
