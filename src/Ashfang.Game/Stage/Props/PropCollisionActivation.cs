using Ashfang.Engine.Physics;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Props;

/// <summary>Keeps a dropped pick-up out of reach until the body that carries it has landed.</summary>
public sealed class PropCollisionActivation : Component, ICollisionEnter
{
    private const float SettleSeconds = 0.15f;

    private PropItem propItem = null!;
    private bool isDelay;
    private Tween? tween;

    protected override void OnCreate() => propItem = Node.RequireInChildren<PropItem>();

    protected override void OnDisable() => tween?.Kill();

    public void Ready()
    {
        propItem.Node.Hide();
        propItem.isPickable = false;
        isDelay = false;
        tween?.Kill();
    }

    public void OnCollisionEnter(Collider other)
    {
        // Only the first touch counts: a drop bounces several times.
        if (isDelay || !other.Node.HasTag(GCVs.TAG_TERRAIN))
            return;
        isDelay = true;
        tween = After(SettleSeconds, Reveal);
    }

    private void Reveal()
    {
        propItem.Node.Show();
        propItem.isPickable = true;
    }
}
