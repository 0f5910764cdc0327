using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Profile;

/// <summary>Tells the player, once in a run and without stopping play, that progress is not reaching the disk.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string BannerPath = "Prefabs/UI/UISaveFailureBanner";

    private const float ShownSeconds = 12;
    private const float FadeSeconds = 0.4f;

    protected override void OnStart() => StartTask(WarnOnce());

    private IEnumerator<Wait> WarnOnce()
    {
        var store = World.Current.Service<IPreferenceStore>();
        yield return Wait.Until(() => store.HasFailedToWrite);

        // Under the application object, so that a change of scene does not cut it short.
        Node? banner = null;
        yield return Wait.Success(
            StartTask(GApp.LoadResourceAync(BannerPath, template => banner = template.Instantiate(Node)))
        );
        yield return Wait.RealSeconds(ShownSeconds);
        banner!.Require<Widget>().TweenAlpha(1, 0, FadeSeconds).OnRealTime();
        yield return Wait.RealSeconds(FadeSeconds);
        banner.Destroy();
    }
}
