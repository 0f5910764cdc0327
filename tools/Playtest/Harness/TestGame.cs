using Ashfang.Content;
using Ashfang.Desktop;
using Ashfang.Game.App;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness.Services;

namespace Ashfang.Playtest.Harness;

/// <summary>
/// The whole game without a window, on a throwaway store and scripted services. It fails on any logged error that it
/// was not told to expect. A game belongs to the thread that made it, so tests that use one are not async.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly Catalog ShippedCatalog = GameCatalog.Create(GameCatalog.ShippedFolder);
    private static readonly BuildSettings ShippedSettings = BuildSettings.Load(GameCatalog.ShippedFolder);

    private readonly TestSetup setup;

    private TestGame(TestSetup setup)
    {
        this.setup = setup;
        var services = new GameWorld
        {
            Catalog = setup.Content is { } content ? Overlay(content) : ShippedCatalog,
            Clock = Clock,
            Settings = setup.Settings(ShippedSettings),
            Preferences = Store,
            Device = Device,
            Display = Device,
            Links = Device,
            Permissions = Permissions,
            Web = Web,
            Ads = Ads,
            Consent = Consent,
            GameService = GameService,
            Store = Purchases,
        };
        World = setup.Services(services).Create();
        World.Logged += OnLogged;
        World.State<TestClock.Ticker>();
        if (setup.Language is { } language)
            SecurityPlayerPrefs.SetString(PrefsKeys.KeyLanguage, language);
        setup.BeforeBoot?.Invoke(this);
    }

    public World World { get; }
    public MemoryPreferenceStore Store => setup.Store;
    public TestClock Clock => setup.Clock;
    public ScriptedDevice Device { get; } = new();
    public ScriptedPermissions Permissions { get; } = new();
    public ScriptedWeb Web { get; } = new();
    public ScriptedAds Ads { get; } = new();
    public ScriptedConsent Consent { get; } = new();
    public ScriptedGameService GameService { get; } = new();
    public ScriptedStore Purchases { get; } = new();

    /// <summary>Asking for it also makes this game the thread's current one, as every step does.</summary>
    public GApp App
    {
        get
        {
            World.MakeCurrent();
            return GApp.Instance;
        }
    }

    /// <summary>Ends this game as a power cut would, and starts another on the same store and clock.</summary>
    /// <param name="start">One of the entry points; <see cref="WithManagers"/> unless given.</param>
    public TestGame Restart(Func<TestSetup, TestGame>? start = null)
    {
        Dispose();
        return (start ?? WithManagers)(setup with { Prepare = null, Language = null });
    }

    /// <summary>Also fails when the profile in memory holds what the store lacks, which such an end would lose.</summary>
    public void Dispose()
    {
        try
        {
            World.MakeCurrent();
            CompareProfileWithStore();
        }
        finally
        {
            World.Dispose();
        }
        ThrowOnErrors();
    }

    private static Catalog Overlay(Action<Catalog> addContent)
    {
        var catalog = new Catalog(ShippedCatalog.ContentFolder);
        addContent(catalog);
        foreach (var template in ShippedCatalog.Templates.Values.ExceptBy(catalog.Templates.Keys, t => t.Path).ToList())
            catalog.Add(template);
        foreach (var (name, build) in ShippedCatalog.Scenes.ExceptBy(catalog.Scenes.Keys, s => s.Key).ToList())
            catalog.AddScene(name, build);
        return catalog;
    }
}
