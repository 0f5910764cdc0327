namespace Ashfang.Game.Stage.Hud.Panels;

/// <summary>Keeps the pointer and the keys from the controls for as long as any panel holds it.</summary>
public sealed class UIPlayWallPanel : Component
{
    public int lockCount { get; private set; }

    public void LockPanel() => Node.SetActive(++lockCount > 0);

    public void UnlockPanel() => Node.SetActive(--lockCount > 0);
}
