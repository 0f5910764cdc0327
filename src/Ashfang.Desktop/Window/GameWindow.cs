using System.Diagnostics;
using Ashfang.Desktop.Window.Scene;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Input;
using Ashfang.Engine.Rendering;
using Raylib_cs;

namespace Ashfang.Desktop.Window;

/// <summary>The process's one window: it shows a world, feeds it input and plays its sound. Use it from the main thread only.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Logged once the first picture is up.</summary>
    public const string ShownNote = "The window is showing.";

    private readonly SceneView scene;
    private readonly UiRenderer widgets;
    private SoundOutput? sound;

    /// <summary>The camera whose view was last drawn.</summary>
    private Camera? shownCamera;

    /// <summary>A finished drawing waits to be shown.</summary>
    private bool isShowing;

    /// <summary>Opens the window. Without a display or OpenGL it prints one line and ends the process with exit code 1.</summary>
    public GameWindow(WindowOptions options)
    {
        WindowOpener.Open(options);
        scene = new SceneView();
        widgets = new UiRenderer(scene);
    }

    /// <summary>
    /// The height at which the 3D view is drawn. From 720 up, it is drawn at the window's own size and its edges are
    /// smoothed; below, it is stretched to fill the window, which softens them.
    /// </summary>
    public int ViewHeight { get; set; } = (int)Camera.CanvasSize.Y;

    /// <summary>How many meshes the graphics card holds.</summary>
    public int ResidentMeshes => scene.ResidentMeshes;

    /// <summary>Sends the current world's sound to the device, if there is one. Call it before the first scene loads.</summary>
    public void ConnectSound() => sound ??= new SoundOutput(Mixer.Current);

    /// <summary>Plays the world until it quits or the window is closed, and returns the exit code.</summary>
    public int Run(World world)
    {
        world.MakeCurrent();
        world.Step();
        Draw();
        Show();
        Log.Info(ShownNote);

        var (reader, pacer, clock) = (new InputReader(), new FramePacer(), Stopwatch.StartNew());
        while (world.ExitCode is null && !Raylib.WindowShouldClose())
        {
            for (var due = pacer.TakeDueFrames(clock.Elapsed.TotalSeconds); due > 0 && world.ExitCode is null; due--)
                world.Step();
            Draw();
            reader.Read(InputState.Current);
            if (Raylib.WindowShouldClose())
                break;

            // With time to spare the drawing goes up before the rest; a late one is shown during the next frame's steps,
            // while the software driver still fills it. Input is taken again after the rest, so that the next frame acts on
            // the very latest.
            if (pacer.SecondsUntilDue(clock.Elapsed.TotalSeconds) > 0)
                Show();
            Thread.Sleep(TimeSpan.FromSeconds(pacer.SecondsUntilDue(clock.Elapsed.TotalSeconds)));
            Raylib.PollInputEvents();
            reader.Read(InputState.Current);
        }
        return world.ExitCode ?? 0;
    }

    /// <summary>
    /// Draws the current world, and takes the input that came meanwhile. The picture goes up at the latest with the next
    /// drawing, once that has laid out its own; <see cref="Show"/> puts it up at once.
    /// </summary>
    public void Draw()
    {
        Compose();
        Rlgl.DrawRenderBatchActive();
        isShowing = true;
        Raylib.PollInputEvents();
    }

    /// <summary>Shows the last drawing, when it is done, if it is not up yet.</summary>
    public void Show()
    {
        if (!isShowing)
            return;
        isShowing = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the current world and saves the picture as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Compose();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Cannot write {path}.");
    }

    public void Dispose()
    {
        sound?.Dispose();
        widgets.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    private void Compose()
    {
        var area = Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // What takes the processor alone is done while the last drawing may still be filled, before it is shown.
        widgets.Paint(area);
        // Under a cover the view is drawn only once, so that what it first shows is built and sent behind the cover.
        var drawsView = !widgets.HidesView || Camera.Main != shownCamera;
        if (drawsView)
            scene.PrepareMain(area);
        Show();
        Raylib.BeginDrawing();

        // The main view paints every pixel of its area, and software OpenGL pays for each pixel cleared as well: only
        // the bars beside the view, or a window without one, need clearing.
        if (Camera.Main is null || area.Width < Raylib.GetRenderWidth() || area.Height < Raylib.GetRenderHeight())
            Raylib.ClearBackground(Color.Black);
        if (drawsView)
        {
            var isReduced = ViewHeight < Camera.CanvasSize.Y;
            scene.DrawMain(
                area,
                isReduced ? ViewHeight : int.MaxValue,
                smooths: !isReduced && !WindowOpener.IsMultisampled
            );
            shownCamera = Camera.Main;
        }
        widgets.Draw(area);
    }
}
