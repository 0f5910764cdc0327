using Ashfang.Game.App;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop;

/// <summary>Everything that a game is handed from outside. The executable and the test harness each fill one in.</summary>
public sealed record GameWorld
{
    public required Catalog Catalog { get; init; }
    public required TimeProvider Clock { get; init; }
    public required BuildSettings Settings { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IDevice Device { get; init; }
    public required IDisplay Display { get; init; }
    public required IPermissionService Permissions { get; init; }
    public required ILinkOpener Links { get; init; }
    public required IWebTransport Web { get; init; }
    public required IAdService Ads { get; init; }
    public required IConsentService Consent { get; init; }
    public required IGameService GameService { get; init; }
    public required IStoreService Store { get; init; }
    public LocalNotifierImpl Notifier { get; init; } = new();

    /// <summary>Opens the boot scene of the current world.</summary>
    public static void Boot() => Scenes.Load(GCVs.STR_SCENE_BOOT);

    /// <summary>A world with no scene yet, bound to this thread.</summary>
    public World Create()
    {
        var world = new World(Catalog, Clock);
        world.Provide(Settings);
        world.Provide(Preferences);
        world.Provide(Device);
        world.Provide(Display);
        world.Provide(Permissions);
        world.Provide(Links);
        world.Provide(Web);
        world.Provide(Ads);
        world.Provide(Consent);
        world.Provide(GameService);
        world.Provide(Store);
        world.Provide(Notifier);
        return world;
    }
}
