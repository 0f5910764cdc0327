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
    private readonly ViewScaler scaler = new();
    private SoundOutput? sound;

    /// <summary>The camera whose view was last drawn.</summary>
    private Camera? shownCamera;

    /// <summary>A finished drawing waits to be shown.</summary>
    private bool isShowing;

    /// <summary>When the frame began, and when its last drawing was sent or shown; 0 while none is being timed.</summary>
    private long frameStart;
    private long frameEnd;

    /// <summary>The chosen height of the view that the timed frame drew, or 0 if it drew none.</summary>
    private int timedLines;

    /// <summary>The camera for which the scaler measured, since each scene costs its own.</summary>
    private Camera? scaledCamera;

    /// <summary>The area of the drawing being composed.</summary>
    private Viewport composed;

    private readonly Action startOnWindow;

    /// <summary>Opens the window. Without a display or OpenGL it prints one line and ends the process with exit code 1.</summary>
    public GameWindow(WindowOptions options)
    {
        WindowOpener.Open(options);
        scene = new SceneView();
        widgets = new UiRenderer(scene);
        startOnWindow = StartOnWindow;
    }

    /// <summary>
    /// The height at which the 3D view is drawn. From 720 up, it is drawn at the window's own size and its edges are
    /// smoothed; below, it is stretched to fill the window, which softens them.
    /// </summary>
    public int ViewHeight { get; set; } = (int)Camera.CanvasSize.Y;

    /// <summary>
    /// Whether the 3D view is drawn with fewer lines while frames run long, never below Medium's, and with more again when
    /// there is room. Only where the processor draws: the wait for a graphics card's display is no cost to cut.
    /// </summary>
    public bool HoldsFrameBudget { get; set; } = true;

    /// <summary>The last drawing's view had fewer lines than its chosen height, to hold the frame budget.</summary>
    public bool IsViewScaledDown { get; private set; }

    /// <summary>How many lines high the last drawing's view was drawn.</summary>
    public int ViewLines { get; private set; }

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
            BeginFrame();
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
    /// Starts timing a frame: its steps, its drawing, and the showing of it if that comes before the next. The frame before
    /// it is judged by the time it took.
    /// </summary>
    public void BeginFrame()
    {
        if (frameStart != 0 && timedLines != 0 && frameEnd > frameStart)
            scaler.Measure(Stopwatch.GetElapsedTime(frameStart, frameEnd).TotalMilliseconds, timedLines);
        (frameStart, frameEnd, timedLines) = (Stopwatch.GetTimestamp(), 0, 0);
    }

    /// <summary>
    /// Draws the current world, and takes the input that came meanwhile. The picture goes up at the latest with the next
    /// drawing, once that has laid out its own; <see cref="Show"/> puts it up at once.
    /// </summary>
    public void Draw()
    {
        Compose(scales: HoldsFrameBudget && WindowOpener.IsSoftware);
        Rlgl.DrawRenderBatchActive();
        isShowing = true;
        Raylib.PollInputEvents();
        if (frameStart != 0)
            frameEnd = Stopwatch.GetTimestamp();
    }

    /// <summary>Shows the last drawing, when it is done, if it is not up yet.</summary>
    public void Show()
    {
        if (!isShowing)
            return;
        isShowing = false;
        Raylib.SwapScreenBuffer();
        if (frameStart != 0)
            frameEnd = Stopwatch.GetTimestamp();
    }

    /// <summary>Draws the current world at its chosen size and saves the picture as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Compose(scales: false);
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

    private void Compose(bool scales)
    {
        var area = Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // What takes the processor alone is done while the last drawing may still be filled, before it is shown.
        widgets.Paint(area);
        // Under a cover the view is drawn only once, so that what it first shows is built and sent behind the cover.
        var drawsView = !widgets.HidesView || Camera.Main != shownCamera;
        if (drawsView)
            scene.PrepareMain(area);
        Raylib.BeginDrawing();
        composed = area;
        if (!drawsView)
            StartOnWindow();
        else
        {
            var isReduced = ViewHeight < Camera.CanvasSize.Y;
            var chosen = isReduced ? ViewHeight : area.Height;
            if (Camera.Main != scaledCamera)
                scaler.Reset();
            scaledCamera = Camera.Main;
            var lines = scales ? scaler.LinesFor(chosen) : chosen;
            if (scales && ViewLines != 0 && lines != ViewLines)
                Log.Info($"The 3D view is drawn {lines} lines high.");
            (IsViewScaledDown, ViewLines) = (lines < chosen, lines);
            scene.DrawMain(
                area,
                isReduced || IsViewScaledDown ? lines : int.MaxValue,
                smooths: !isReduced && !IsViewScaledDown && !WindowOpener.IsMultisampled,
                startOnWindow
            );
            shownCamera = Camera.Main;
            timedLines = Camera.Main is null ? 0 : chosen;
        }
        StartOnWindow();
        widgets.Draw(area);
    }

    /// <summary>
    /// Puts the last drawing up, if it is not yet, before the window is drawn on. The 3D view is drawn elsewhere first,
    /// so the wait for the last drawing to be filled and the wait for the view's are one.
    /// </summary>
    private void StartOnWindow()
    {
        if (!isShowing)
            return;
        Show();
        // The main view paints every pixel of its area, and software OpenGL pays for each pixel cleared as well: only
        // the bars beside the view, or a window without one, need clearing.
        var area = composed;
        if (Camera.Main is null || area.Width < Raylib.GetRenderWidth() || area.Height < Raylib.GetRenderHeight())
            Raylib.ClearBackground(Color.Black);
    }
}
