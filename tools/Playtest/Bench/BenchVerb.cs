using System.Diagnostics;
using Ashfang.Content;
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Content.Scenery;
using Ashfang.Desktop.Window;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Playtest.Gallery;

namespace Ashfang.Playtest.Bench;

/// <summary>Times the drawing of each set with a walking crowd in view, beside an empty frame of the same run.</summary>
internal static class BenchVerb
{
    private const double DrawingFloorMs = 14;
    private const double BuildingFloorMs = 300;
    private const int Crowd = 30;
    private const int Drawings = 80;
    private const int IdleDrawings = 700;
    private const float StageLength = 120;

    public static int Run(string[] arguments)
    {
        using var window = new GameWindow(
            new() { WaitsForDisplay = false, AlwaysSmooth = arguments.Contains("--smooth") }
        );
        Console.WriteLine("set           build ms  empty ms  set ms  with crowd ms  triangles  calls  bytes a drawing");
        var rows = Enum.GetValues<SetKind>().Select(kind => Measure(window, kind)).ToList();
        var (building, drawing) = (rows.Max(row => row.Building), rows.Max(row => row.Drawing));
        var held = window.ResidentMeshes;
        using (new World(new Catalog(""), TimeProvider.System))
        {
            for (var i = 0; i < IdleDrawings; i++)
                window.Draw();
        }
        Console.WriteLine(
            $"meshes on the card: {held} after the last set, {window.ResidentMeshes} after {IdleDrawings} empty drawings"
        );
        Console.WriteLine(
            $"slowest: built in {building:F0} ms (floor {BuildingFloorMs}), drawn in {drawing:F1} ms (floor {DrawingFloorMs})"
        );
        return building < BuildingFloorMs && drawing < DrawingFloorMs && window.ResidentMeshes == 0 ? 0 : 1;
    }

    private static (double Building, double Drawing) Measure(GameWindow window, SetKind kind)
    {
        using var world = new World(GameCatalog.Create(GameCatalog.ShippedFolder), TimeProvider.System);
        var camera = Studio.LookAsInPlay();
        var list = new DrawList();
        var empty = MedianDrawing(window);

        Studio.Place(Sets.Stage(kind, seed: 1, -StageLength / 2, StageLength / 2));
        var building = Milliseconds(() => list.Fill(camera, 16 / 9f));
        var alone = MedianDrawing(window);
        AddCrowd();
        var drawing = MedianDrawing(window);

        list.Fill(camera, 16 / 9f);
        DrawItem[] items = [.. list.Solids, .. list.Blended];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine(
            $"{kind, -13} {building, 8:F0} {empty, 9:F1} {alone, 7:F1} {drawing, 14:F1} {items.Sum(item => item.Mesh.TriangleCount), 10} {items.Length, 6} {allocated, 16}"
        );
        return (building, drawing);
    }

    private static void AddCrowd()
    {
        var kinds = Enum.GetValues<ZombieKind>();
        for (var i = 0; i < Crowd; i++)
        {
            var kind = kinds[i % kinds.Length];
            var body = ActorBodies.Zombie(kind);
            var machine = new StateMachine();
            machine.State("Walk", ZombieClips.Of(kind).Walk);
            body.Animator.Machine = machine;
            Studio.Place(body.Node, new(-7 + 14f * i / Crowd, 0, 1 + body.Depth), -90);
        }
    }

    private static double MedianDrawing(GameWindow window)
    {
        var times = new double[Drawings];
        for (var i = 0; i < times.Length; i++)
        {
            World.Current.Step();
            times[i] = Milliseconds(window.Draw);
        }
        Array.Sort(times);
        return times[Drawings / 2];
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
