using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Ashfang.Engine.UI.Drawing;
using Raylib_cs;

namespace Ashfang.Desktop.Window;

/// <summary>Opens the native window, or ends the process with one line that says why it cannot.</summary>
internal static unsafe class WindowOpener
{
    private const string IconSprite = "AppIcon";
    private const string NoOpenGl = "the display offers no OpenGL 3.3";
    private const int IconSize = 128;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Renderer"];

    /// <summary>The software driver's setting for how many threads fill in its pixels.</summary>
    private const string FillingThreads = "LP_NUM_THREADS";

    /// <summary>The library's codes for a missing interface, version and pixel format.</summary>
    private static readonly string[] NoOpenGlErrors = ["65542", "65543", "65545"];

    /// <summary>The processor draws, not a graphics card.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>The window smooths edges itself, from several samples of each pixel.</summary>
    public static bool IsMultisampled { get; private set; }

    public static void Open(WindowOptions options)
    {
        try
        {
            Raylib.SetTraceLogCallback(&OnLibraryLog);
        }
        catch (DllNotFoundException)
        {
            GiveUp("the window library, or an X11 or OpenGL library that it needs, is missing");
        }

        KeepFillingToOwnCores();

        // A graphics card smooths edges by multisampling, which would cost the processor thrice the frame. Only an open
        // window tells which draws, so it starts out hidden.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.HiddenWindow
                | (options.WaitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!IsSoftware || options.AlwaysSmooth)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(options.Width, options.Height, options.Title);
            IsMultisampled = true;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>
    /// The software driver starts a thread to fill pixels for every core of the machine, also for those that the process
    /// is kept off; on fewer cores they take turns with the thread that feeds them, and each frame waits for the last.
    /// A setting of the player's own is kept.
    /// </summary>
    private static void KeepFillingToOwnCores()
    {
        var setEnvironment = (delegate* unmanaged<byte*, byte*, int, int>)NativeCalls.InCLibrary("setenv");
        if (Environment.GetEnvironmentVariable(FillingThreads) is not null || setEnvironment == null)
            return;
        fixed (byte* name = Encoding.ASCII.GetBytes(FillingThreads + "\0"))
        fixed (byte* count = Encoding.ASCII.GetBytes(Environment.ProcessorCount + "\0"))
            setEnvironment(name, count, 0);
    }

    [DoesNotReturn]
    public static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"Ashfang cannot open its window: {reason}.");
        Environment.Exit(1);
    }

    private static void SetIcon()
    {
        if (!SpriteLibrary.Has(IconSprite))
            return;
        var icon = Raylib.LoadImageFromMemory(".png", SpriteLibrary.ToPng(IconSprite, IconSize));
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    // After these warnings the library carries on into a crash, and no exception can cross it, so the process ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (
            text.Contains("Failed to initialize GLFW", StringComparison.Ordinal)
            || text.Contains("primary monitor", StringComparison.Ordinal)
        )
            GiveUp("there is no display to open it on");
        if (
            text.Contains("Failed to initialize Window", StringComparison.Ordinal)
            || text.Contains("Cannot load OpenGL", StringComparison.Ordinal)
        )
            GiveUp(NoOpenGl);
        if (text.StartsWith("GLFW: Error", StringComparison.Ordinal) && !Raylib.IsWindowReady())
        {
            var error = Logging.GetLogMessage((nint)format, (nint)arguments);
            if (NoOpenGlErrors.Any(code => error.Contains(code, StringComparison.Ordinal)))
                GiveUp(NoOpenGl);
        }
        if (text.Contains("> Renderer:", StringComparison.Ordinal))
        {
            var renderer = Logging.GetLogMessage((nint)format, (nint)arguments);
            IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
    }
}
