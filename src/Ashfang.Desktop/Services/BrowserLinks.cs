using System.ComponentModel;
using System.Diagnostics;
using Ashfang.Content.Screens.Shell;
using Ashfang.Game.App;
using Ashfang.Game.App.Web;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services;

/// <summary>Opens web pages in the user's browser, and store links as the store's web pages. Nothing else is opened.</summary>
/// <param name="launch">Starts a program.</param>
public sealed class BrowserLinks(Action<ProcessStartInfo> launch) : ILinkOpener
{
    private const string StoreScheme = "market://";

    public BrowserLinks()
        : this(program => Process.Start(program)?.Dispose()) { }

    public void Open(string? url)
    {
        if (url?.StartsWith(StoreScheme, StringComparison.Ordinal) == true)
            url = WebAddress.On(BuildSettings.Current.StoreHost, $"store/apps/{url[StoreScheme.Length..]}");
        if (WebAddress.Parse(url) is not { } page)
        {
            Toast.Show("IconInfo", "Shell_NoLink_Title", "Shell_NoLink_Content");
            return;
        }

        try
        {
            launch(Opener(page.AbsoluteUri));
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started: {error.Message}");
            Toast.Show("IconWarning", "Shell_NoBrowser_Title", "Shell_NoBrowser_Content");
        }
    }

    // The address is one argument of a program that is started directly, so no shell ever reads it.
    private static ProcessStartInfo Opener(string address) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : OperatingSystem.IsMacOS() ? new("open", [address])
        : new("xdg-open", [address]);
}
