using Ashfang.Engine.Effects;

namespace Ashfang.Game.App.Pooling;

/// <summary>Gives an effect back to the pool when the last of its particles has died.</summary>
public sealed class AutoDestructShuriken : Component
{
    private ParticleEffect[] _ps = [];
    private long enabledFrame;

    protected override void OnCreate() => _ps = [.. Node.GetAllInChildren<ParticleEffect>(includeInactive: true)];

    protected override void OnEnable() => enabledFrame = Time.Frame;

    protected override void OnUpdate()
    {
        if (Time.Frame > enabledFrame && !GApp.isQuitting && !Array.Exists(_ps, static effect => effect.IsPlaying))
            GApp.Instance.GiveBack(Node);
    }
}
