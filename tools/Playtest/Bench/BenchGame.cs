using System.Globalization;
using Ashfang.Desktop.Services;
using Ashfang.Desktop.Window;
using Ashfang.Engine.Audio;
using Ashfang.Game.App.Flow;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Bench;

/// <summary>The game as the executable has it, saving to a real file and making its sounds, with every frame measured.</summary>
internal sealed class BenchGame : IDisposable
{
    private const int MostLoadingFrames = 1500;

    private readonly ScratchFolder folder = new();
    private readonly float[] sound = new float[2 * (int)(AudioClip.SampleRate * Time.FrameSeconds)];
    private readonly SqlitePreferenceStore store;
    private readonly GameWindow? window;
    private readonly Action step;

    /// <param name="window">Without one, nothing is drawn.</param>
    public BenchGame(GameWindow? window)
    {
        this.window = window;
        store = new SqlitePreferenceStore(folder.Path, TimeProvider.System, Console.Error.WriteLine);
        var device = new DesktopDevice(folder.Path, CultureInfo.InvariantCulture);
        Game = TestGame.WithManagers(
            new TestSetup
            {
                Services = scripted => scripted with { Preferences = store, Device = device },
                BeforeBoot = _ => Mixer.Current.IsConnected = true,
            }
        );
        Game.App.adMgr.Initialize();
        step = Game.World.Step;
    }

    public TestGame Game { get; }

    public Frame Step()
    {
        Game.World.MakeCurrent();
        var frame = Frame.Measure(step, window);

        // The harness's check of the profile loads it again from the store whenever it changed: no part of the game.
        Game.CheckFrame();

        // The sound device does this on a thread of its own, so it is no part of the frame.
        Mixer.Current.Fill(sound);
        return frame;
    }

    /// <returns>The milliseconds of work that the transition took, without its fades.</returns>
    public double EnterLobby() => Load(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));

    /// <inheritdoc cref="EnterLobby"/>
    public double EnterStage(int stageID, bool autoPlay = false) => Load(Game.LoaderOfStage(stageID, autoPlay));

    public void Dispose()
    {
        Game.Dispose();
        store.Dispose();
        folder.Dispose();
    }

    private double Load(SceneLoader loader)
    {
        var work = Frame.Measure(() => SceneLoader.AsyncLoadScene(loader.SetFadeTime(0)), null).Whole;
        for (var frames = 0; SceneLoader.isLoading; frames++)
            work += frames < MostLoadingFrames ? Step().Whole : throw new TestGameException("A scene did not load.");
        return work;
    }
}
