namespace Ashfang.Game.Lobby.Root;

/// <summary>Carries the studio's logo over from the boot screen until the title takes its place.</summary>
public sealed class UILogoPanel : Component
{
    private const float Seconds = 0.1f;

    public event Action onComplte = delegate { };

    public void Ready() => After(Seconds, () => onComplte()).OnRealTime();
}
