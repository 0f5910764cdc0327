using Ashfang.Content.Props;
using Ashfang.Content.Scenery;
using Ashfang.Content.Screens.Shell;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage;
using Ashfang.Game.Stage.Props;
using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Content.Stages;

/// <summary>Turns each stage file into the scene "Stage{id}", which is its set, and a spawner, which is all the rest.</summary>
public static class StageTemplates
{
    /// <summary>Auto-play ignores what is within 4.5 of a wall's centre, so the centre lies farther out than that.</summary>
    private const float WallThickness = 10;

    /// <summary>The ground runs on past the walls, for the zombies that come from there.</summary>
    private const float Outskirts = 40;
    private const float GroundThickness = 2;
    private const float GroundDepth = 60;
    private const float WallHeight = 10;

    /// <summary>A file is read only when its stage is played, so a broken one spoils nothing else.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var (id, path) in StageFile.Find(catalog.ContentFolder))
            Register(catalog, id, () => StageFile.Load(path));
    }

    public static void Register(Catalog catalog, int id, Func<StageFile> load)
    {
        catalog.AddScene($"Stage{id}", () => [ShellContent.Maker(SceneLoadMode.eScenePlay, id), BuildSet(load())]);
        catalog.Add($"Prefabs/Stages/Stage{id}", () => BuildSpawner(load()));
    }

    internal static Vector3 InLane(float x, float y = 0) => new(x, y, MotorBase.PlaneZ);

    private static Node BuildSet(StageFile file) => Sets.Stage(file.Set, file.Seed, file.Walls[0], file.Walls[1]);

    private static Node BuildSpawner(StageFile file)
    {
        var stage = new Node("Stage");
        stage.Add<StageMgr>();
        stage.AddChild(StageMgr.HeroPosName, InLane(0)).LocalRotation = Turn.AboutY(90);
        stage.AddChild(Marks.Groups(file.Zombies));
        if (file.Waves is { } waves)
            stage.AddChild(Marks.Waves(waves, stage));
        stage.AddChild(Marks.Spikes(file.Spikes));

        var etc = stage.AddChild("Etc").Add<SpawnerEtc>().Node;
        AddBounds(etc, file.Walls[0], file.Walls[1]);
        foreach (var x in file.Exits)
            Place(etc, Fixtures.HeroExit(pointsLeft: x < 0), InLane(x));
        if (file.ZombieExit is { } zombieExit)
            Place(etc, Fixtures.ZombieExit(), InLane(zombieExit));
        foreach (var (x, item, amount) in file.Pickups)
        {
            var pickup = Place(etc, PickupTemplates.Placeable[item].Build(), InLane(x, PickupTemplates.RestHeight));
            pickup.GetInChildren<PropItemMoney>()?.softCurrenty = amount;
        }
        return stage;
    }

    private static void AddBounds(Node parent, float left, float right)
    {
        var groundSize = new Vector3(right - left + 2 * Outskirts, GroundThickness, GroundDepth);
        Block(GCVs.TAG_TERRAIN, Layers.Terrain, InLane((left + right) / 2, -GroundThickness / 2), groundSize);
        foreach (var (edge, outwards) in new[] { (left, -1), (right, 1) })
        {
            Wall(GCVs.TAG_PLAYER_WALL, Layers.HeroWall, edge + outwards * WallThickness / 2);
            Place(parent, Fixtures.Cordon(), InLane(edge));
            // Robbers and runaways would otherwise run off the end of the ground.
            Wall(GCVs.TAG_MONSTER_WALL, Layers.Terrain, edge + outwards * Outskirts);
        }

        void Wall(string tag, string layer, float x) =>
            Block(tag, layer, InLane(x, WallHeight / 2), new(WallThickness, WallHeight, GroundDepth));

        void Block(string tag, string layer, Vector3 center, Vector3 size) =>
            Place(parent, new Node(tag) { Tag = tag, Layer = layer }, center).Add(new BoxCollider { Size = size });
    }

    private static Node Place(Node parent, Node child, Vector3 position)
    {
        child.LocalPosition = position;
        return parent.AddChild(child);
    }
}
