using System.Runtime.InteropServices;

namespace Ashfang.Desktop.Services;

/// <summary>
/// Keeps the screen from blanking or locking for idleness while it is held, through the system's own calls: the thread's
/// execution state on Windows, the X server's screen saver elsewhere. Where neither is there it does nothing.
/// </summary>
internal sealed unsafe class ScreenKeeper
{
    /// <summary>Lockers that watch the idle time by themselves are told of activity well within the shortest of them.</summary>
    public const float RefreshSeconds = 30;

    private const uint ContinuousState = 0x80000000;
    private const uint SystemRequired = 0x00000001;
    private const uint DisplayRequired = 0x00000002;

    /// <summary>The extension's call to suspend the saver came with its version 1.1.</summary>
    private const int SuspendSinceMinorVersion = 1;

    private const string SaverLibrary = "libXss.so.1";

    private readonly delegate* unmanaged<uint, uint> setThreadExecutionState;

    // A connection of its own, so that its suspension lasts exactly as long as the process.
    private readonly nint display;
    private readonly delegate* unmanaged<nint, int> resetScreenSaver;
    private readonly delegate* unmanaged<nint, int> flush;
    private readonly delegate* unmanaged<nint, int, void> suspendScreenSaver;

    public ScreenKeeper()
    {
        if (OperatingSystem.IsWindows())
        {
            if (NativeLibrary.TryLoad("kernel32.dll", out var kernel))
                setThreadExecutionState = (delegate* unmanaged<uint, uint>)Export(kernel, "SetThreadExecutionState");
            return;
        }
        if (
            Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
        )
            return;

        var open = (delegate* unmanaged<nint, nint>)Export(x11, "XOpenDisplay");
        resetScreenSaver = (delegate* unmanaged<nint, int>)Export(x11, "XResetScreenSaver");
        flush = (delegate* unmanaged<nint, int>)Export(x11, "XFlush");
        if (open == null || resetScreenSaver == null || flush == null)
            return;
        display = open(0);
        if (display == 0)
            return;
        suspendScreenSaver = FindSuspend(display, out var lack);
        if (suspendScreenSaver == null)
            Log.Info(
                $"The screen saver cannot be suspended: {lack}. The screen is kept awake by a reset every {RefreshSeconds} s instead."
            );
    }

    public void Hold(bool isHeld)
    {
        if (setThreadExecutionState != null)
            setThreadExecutionState(isHeld ? ContinuousState | SystemRequired | DisplayRequired : ContinuousState);
        if (display == 0)
            return;
        if (suspendScreenSaver != null)
            suspendScreenSaver(display, isHeld ? 1 : 0);
        if (isHeld)
            resetScreenSaver(display);
        flush(display);
    }

    /// <summary>Counts as activity, for the lockers that do not ask the X server whether it is suspended.</summary>
    public void Refresh()
    {
        if (display == 0)
            return;
        resetScreenSaver(display);
        flush(display);
    }

    private static nint Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;

    /// <summary>Null unless the server has a screen saver extension recent enough to suspend; asking one that has none would end the process.</summary>
    /// <param name="lack">When there is none, what is missing.</param>
    private static delegate* unmanaged<nint, int, void> FindSuspend(nint display, out string lack)
    {
        lack = $"{SaverLibrary} is not installed (on Debian, the package libxss1)";
        if (!NativeLibrary.TryLoad(SaverLibrary, out var saver))
            return null;
        var hasExtension = (delegate* unmanaged<nint, int*, int*, int>)Export(saver, "XScreenSaverQueryExtension");
        var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)Export(saver, "XScreenSaverQueryVersion");
        var suspend = (delegate* unmanaged<nint, int, void>)Export(saver, "XScreenSaverSuspend");
        lack = $"{SaverLibrary} lacks XScreenSaverSuspend";
        if (hasExtension == null || queryVersion == null || suspend == null)
            return null;

        int first,
            second;
        lack = "the X server has no screen saver extension";
        if (hasExtension(display, &first, &second) == 0 || queryVersion(display, &first, &second) == 0)
            return null;
        lack =
            $"the X server's screen saver extension is version {first}.{second}, older than 1.{SuspendSinceMinorVersion}";
        return first > 1 || (first == 1 && second >= SuspendSinceMinorVersion) ? suspend : null;
    }
}
