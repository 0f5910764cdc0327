/*
 * Measures, for each kind of set, the first filling of its draw list and then its drawing, without
 * and with a crowd. Run lifts the window's frame budget for the whole bench and sets it again at
 * the end; the slowest building and the slowest drawing that it scores may belong to different
 * sets. Measure gives each set a world of its own.
 */
using Ashfang.Content;
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Content.Scenery;
using Ashfang.Desktop.Window;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Playtest.Gallery;

namespace Ashfang.Playtest.Bench;

/// <summary>The building of each set, and its drawing with a walking crowd in view.</summary>
internal static class SetBench
{
    private const int Crowd = 30;
    private const int Drawings = 60;
    private const float StageLength = 120;

    /// <summary>At full size, since this is what a set costs to draw, not how the window holds its budget.</summary>
    public static void Run(GameWindow window, Scorecard card)
    {
        window.HoldsFrameBudget = false;
        var empty = Frame.OfEmptyWindow(window);
        Console.WriteLine("set           build ms  alone ms  with crowd ms  all cores ms  triangles  calls");
        var rows = Enum.GetValues<SetKind>().Select(kind => Measure(window, kind)).ToList();
        var (built, drawn) = (rows.MaxBy(row => row.Building), rows.MaxBy(row => row.Drawing));
        card.AtMost(300, "ms", "set: built", built.Building, $"{built.Kind}");
        card.AtMost(
            14,
            "ms",
            $"set: drawn with {Crowd} zombies",
            drawn.Drawing,
            $"{drawn.Kind}, at full size; empty window {empty:F1} ms"
        );
        window.HoldsFrameBudget = true;
    }

    private static (SetKind Kind, double Building, double Drawing) Measure(GameWindow window, SetKind kind)
    {
        using var world = new World(GameCatalog.Create(GameCatalog.ShippedFolder), TimeProvider.System);
        var camera = Studio.LookAsInPlay();
        var list = new DrawList();
        Studio.Place(Sets.Stage(kind, seed: 1, -StageLength / 2, StageLength / 2));
        // Only the filling of the list is timed, as the stage is already placed. Without a window
        // nothing is drawn, so Whole is in effect that step.
        var building = Frame.Measure(() => list.Fill(camera, 16 / 9f), null).Whole;
        var alone = Draw().Percentile(50, frame => frame.Drawing);

        AddCrowd();
        var frames = Draw();
        var drawing = frames.Percentile(50, frame => frame.Drawing);
        // The first filling came before the crowd, so the list is filled again for triangles and
        // calls to include the zombies.
        list.Fill(camera, 16 / 9f);
        DrawItem[] items = [.. list.Solids, .. list.Blended];
        Console.WriteLine(
            $"{kind, -13} {building, 8:F0} {alone, 9:F1} {drawing, 14:F1} {frames.Average(f => f.Processor), 13:F1} {items.Sum(item => item.Mesh.TriangleCount), 10} {items.Length, 6}"
        );
        return (kind, building, drawing);

        // The world steps before each drawing. The medians read only the drawing, but the
        // all-cores figure covers the step too.
        List<Frame> Draw() => Frames.Take(Drawings, () => Frame.Measure(world.Step, window));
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
            // Spreads the crowd evenly from x = -7 to about 6.5, some 0.47 apart; 14f keeps the
            // division from dropping its fraction.
            Studio.Place(body.Node, new(-7 + 14f * i / Crowd, 0, 1 + body.Depth), -90);
        }
    }
}
