/*
 * Counts locks so that overlapping users can share one cover. The busy mark has a count of its
 * own, because LockPanel darkens without it, while LockWithAnim adds to both; release each lock
 * with its matching method.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Root;

/// <summary>Covers the lobby and swallows the pointer while any lock is open. Pair every lock with one unlock.</summary>
public sealed class UIWallPanel : Component
{
    private const float FadeSeconds = 0.3f;

    private float wallAlphaValue;
    private Tween? tweenerAlpha;

    /// <summary>The busy mark.</summary>
    public required Widget spriteSkull { get; init; }

    /// <summary>The part that stops the pointer.</summary>
    public required Widget spriteWall1 { get; init; }

    /// <summary>The part that darkens.</summary>
    public required Widget spriteWall2 { get; init; }

    public int lockCount { get; set; }
    public int skullCount { get; set; }

    public void LockPanel()
    {
        // A count still at zero or below means that an unlock came before its lock; the two cancel
        // out and nothing is shown.
        if (++lockCount <= 0)
            return;
        Node.Show();
        StopFade();
        tweenerAlpha = spriteWall2.TweenAlpha(0, wallAlphaValue, FadeSeconds).Eased(Ease.OutQuad);
    }

    public void UnlockPanel()
    {
        // Only the step from 1 to 0 uncovers the lobby: after two locks, the first unlock leaves 1
        // and the wall stays.
        if (lockCount-- != 1)
            return;
        Node.Hide();
        StopFade();
    }

    public void LockWithAnim()
    {
        LockPanel();
        if (++skullCount > 0)
            spriteSkull.Node.Show();
    }

    public void UnlockWithAnim()
    {
        if (skullCount-- == 1)
            spriteSkull.Node.Hide();
        UnlockPanel();
    }

    protected override void OnCreate()
    {
        spriteSkull.Node.Hide();
        spriteWall1.BlocksPointer = true;
        // The alpha set on the sprite is the fade's target, so it must be read before it is
        // cleared.
        wallAlphaValue = spriteWall2.Alpha;
        spriteWall2.Alpha = 0;
    }

    private void StopFade()
    {
        tweenerAlpha?.Kill();
        tweenerAlpha = null;
        spriteWall2.Alpha = 0;
    }
}
