using Ashfang.Content;
using Ashfang.Desktop.Window;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery;

/// <summary>
/// What a shot is composed with. It starts with an empty world; the picture is of whichever world is current, so a
/// shot may boot a whole game instead and hand it to <see cref="Keep"/>.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow? window;
    private readonly string pathStem;
    private readonly Stack<IDisposable> kept = [];
    private Understudies? understudies;

    /// <param name="window">Without one nothing is drawn, and the shot is only inspected.</param>
    internal Studio(GameWindow? window, string pathStem, string? language)
    {
        (this.window, this.pathStem, Language) = (window, pathStem, language);
        Keep(new World(GameCatalog.Create(GameCatalog.ShippedFolder), TimeProvider.System));
    }

    /// <summary>The code given with --lang, if any.</summary>
    public string? Language { get; }

    internal int Pictures => Saved.Count;

    /// <summary>The paths of the pictures saved so far.</summary>
    internal List<string> Saved { get; } = [];
    internal int Views { get; private set; }
    internal List<string> Errors { get; } = [];

    /// <summary>Disposes it when the shot is over, and counts the errors of the world that is current now against the shot.</summary>
    public T Keep<T>(T owner)
        where T : IDisposable
    {
        kept.Push(owner);
        World.Current.Logged -= OnLogged;
        World.Current.Logged += OnLogged;
        return owner;
    }

    /// <summary>Saves a picture now, with "-suffix" added to the shot's name. A shot that does so gets no picture at its end.</summary>
    public void Snap(string suffix = "")
    {
        var path = suffix == "" ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        window?.SaveScreenshot(path);
        Saved.Add(path);
        Inspect();
    }

    /// <summary>Holds the labels now on screen to their boxes, as <see cref="Snap"/> does, but saves no picture.</summary>
    public void Inspect()
    {
        Views++;
        Errors.AddRange(UiAudit.Faults());
        if (GApp.Current?.dataMgr is { loadingTipPack.Count: > 0 } tables && tables.GetStagePack().Count > 0)
            Errors.AddRange((understudies ??= new Understudies(tables)).Faults());
    }

    /// <summary>Moves the pointer off the screen, so that nothing is lit by it, and waits before the picture.</summary>
    public void SnapAfter(float seconds, TestGame game, string suffix)
    {
        game.PointAt(Canvas.Extent);
        game.Run(seconds);
        Snap(suffix);
    }

    public static void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / Time.FrameSeconds); frames > 0; frames--)
            World.Current.Step();
    }

    public static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        var node = Node.Spawn("Camera");
        node.Position = from;
        node.LookAt(at);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>The view that the player has of the street at this x.</summary>
    public static Camera LookAsInPlay(float x = 0) => Look(new(x, 2.4f, -8.5f), new(x, 1.9f, 1), 48);

    /// <summary>Puts a detached tree into the world, turned about y; 90 faces right and 180 the camera.</summary>
    public static Node Place(Node node, Vector3 position = default, float turn = 0)
    {
        node.LocalPosition = position;
        node.LocalRotation = Turn.AboutY(turn);
        return Scenes.Add(node);
    }

    public static MeshRenderer Place(Mesh mesh, Vector3 position = default, float turn = 0) =>
        Place(new Node("Model"), position, turn).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>A plain floor and background of one colour, under studio light.</summary>
    public static void Backdrop(int rgb = 0x39424F)
    {
        Node.Spawn("Light").Add(new SceneLighting { Lighting = Lighting.Studio with { Fog = Rgba.Hex(rgb) } });
        Place(new MeshBuilder().Floor(Vector3.Zero, 200, 200, Rgba.Hex(rgb).Shade(1.15f)).Build()).Material =
            Material.Unlit;
    }

    public void Dispose()
    {
        while (kept.TryPop(out var owner))
            owner.Dispose();
    }

    internal void Take(Shot shot)
    {
        try
        {
            shot.Compose(this);
            if (Pictures == 0)
                Snap();
        }
        catch (Exception exception)
        {
            // One broken shot must not hide the others.
            Errors.Add(exception.ToString());
        }
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
