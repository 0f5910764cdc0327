using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Character;

/// <summary>A sticker that unrolls on a slot and then throbs, to say that its weapon can be upgraded.</summary>
public sealed class UIStickerElement
{
    private const float StaggerSeconds = 0.4f;
    private const float UnrollSeconds = 0.7f;
    private const float LabelSeconds = 0.3f;
    private const float ThrobSeconds = 1;
    private const float FirstSliver = 0.01f;
    private const float ThrobScale = 0.96f;

    public required Graphic spriteSticker { get; init; }
    public required Label labelSticker { get; init; }

    private Tween? sequence;

    /// <summary>Starts after <paramref name="count"/> other stickers, and answers the count with this one.</summary>
    public int AnimateSticker(int count)
    {
        StopSticker();
        spriteSticker.Node.Show();
        spriteSticker.FillAmount = 0;
        labelSticker.Node.LocalScale = Vector3.Zero;
        sequence = new Sequence(spriteSticker.Node)
            .Append(spriteSticker.TweenFill(0, FirstSliver, count * StaggerSeconds).Eased(Ease.InOutCubic))
            .Append(spriteSticker.TweenFill(FirstSliver, 1, UnrollSeconds).Eased(Ease.InOutCubic))
            .Append(labelSticker.TweenScale(1, LabelSeconds).Eased(Ease.OutBounce))
            .Append(spriteSticker.TweenScale(ThrobScale, ThrobSeconds).Eased(Ease.OutBounce))
            .OnComplete(() =>
                spriteSticker.TweenScale(1, ThrobSeconds).Eased(Ease.OutBounce).Looped(Tween.Forever, yoyo: true)
            );
        return count + 1;
    }

    public void StopSticker()
    {
        sequence?.Kill();
        Tween.KillOwnedBy(spriteSticker.Node);
    }
}
