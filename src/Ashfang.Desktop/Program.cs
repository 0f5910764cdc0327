/*
 * Starts the desktop game and turns its outcome into the process exit code. Main prepares the
 * device, log and crash guard first, so that failures in the rest of the start can be reported.
 * Play then runs inside the guard: it opens the services, binds them into a world, boots the first
 * scene and hands control to the window until the game ends.
 */
using System.Globalization;
using Ashfang.Content;
using Ashfang.Desktop.Services;
using Ashfang.Desktop.Services.Web;
using Ashfang.Desktop.Window;
using Ashfang.Game.App;

namespace Ashfang.Desktop;

internal static class Program
{
    private static int Main()
    {
        var device = new DesktopDevice(DesktopDevice.DefaultDataFolder, CultureInfo.CurrentUICulture);
        var log = new LogFile(device.DataFolder, TimeProvider.System);
        var guard = new CrashGuard(log, device, Console.Error);

        // What escapes on another thread ends the process whatever is done here, but can still be reported.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => guard.Report(crash.ExceptionObject);
        return guard.Run(() => Play(device, log, guard));
    }

    /// <summary>
    /// The using declarations are disposed in reverse order, so the world goes first, then the
    /// window, the web transport and the preference store.
    /// </summary>
    private static int Play(DesktopDevice device, LogFile log, CrashGuard guard)
    {
        // The task is not awaited, so compiling overlaps with the steps below.
        Precompiler.Start();
        var settings = BuildSettings.Load(GameCatalog.ShippedFolder);
        using var preferences = new SqlitePreferenceStore(device.DataFolder, TimeProvider.System, log.Write);
        using var web = new HttpTransport(Path.Combine(device.DataFolder, "Cache"), HttpTransport.DefaultStallLimit);
        var options = new WindowOptions();
        using var window = new GameWindow(options);
        using var world = new GameWorld
        {
            Catalog = GameCatalog.Create(GameCatalog.ShippedFolder),
            Clock = TimeProvider.System,
            Settings = settings,
            Preferences = preferences,
            Device = device,
            Permissions = device,
            Display = new WindowDisplay(window, options),
            Links = new BrowserLinks(),
            Web = web,
            Ads = new BuiltInAds(),
            Consent = new LocalConsent(),
            GameService = new LocalGameService(),
            Store = new FreeStore(),
        }.Create();

        // Comes before Boot, so that errors logged while the first scene loads reach the log and
        // the guard's last error.
        guard.Watch(world);
        window.ConnectSound();
        GameWorld.Boot();
        return window.Run(world);
    }
}
