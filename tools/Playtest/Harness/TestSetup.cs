using Ashfang.Desktop;
using Ashfang.Desktop.Services;
using Ashfang.Game.App;

namespace Ashfang.Playtest.Harness;

/// <summary>How a <see cref="TestGame"/> differs from a first start on an English desktop.</summary>
public sealed record TestSetup
{
    /// <summary>With the desktop's clip, consent form, game service, store and notices, which all show screens.</summary>
    public static TestSetup Desktop =>
        new()
        {
            Services = scripted =>
                scripted with
                {
                    Ads = new BuiltInAds(),
                    Consent = new LocalConsent(),
                    GameService = new LocalGameService(),
                    Store = new FreeStore(),
                    Links = new BrowserLinks(launch: program =>
                        Log.Info($"Launched {program.FileName} {program.ArgumentList[^1]}")
                    ),
                },
        };

    public MemoryPreferenceStore Store { get; init; } = new();

    /// <summary>The random streams take their seed from its millisecond.</summary>
    public TestClock Clock { get; init; } = new();

    /// <summary>A language code of the text table, stored as the player's choice.</summary>
    public string? Language { get; init; }

    /// <summary>Off, every tutorial counts as seen, so that none of them holds a stage up.</summary>
    public bool PlaysTutorials { get; init; }

    /// <summary>Whether the home screen opens with its one-time hint about the picture quality.</summary>
    public bool ShowsResolutionHint { get; init; }

    /// <summary>Adds templates and scenes. One with the name of a shipped one takes its place.</summary>
    public Action<Catalog>? Content { get; init; }

    public Func<BuildSettings, BuildSettings> Settings { get; init; } = settings => settings;

    /// <summary>Puts other services, such as the desktop's own, in place of the scripted ones.</summary>
    public Func<GameWorld, GameWorld> Services { get; init; } = services => services;

    /// <summary>Runs before the first frame: script the services, write preferences, expect errors.</summary>
    public Action<TestGame>? BeforeBoot { get; init; }

    /// <summary>Runs when the managers exist and before any scene is built: give the player what the test needs.</summary>
    public Action<TestGame>? Prepare { get; init; }
}
