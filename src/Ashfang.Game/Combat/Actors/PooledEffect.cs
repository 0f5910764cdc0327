using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Actors;

/// <summary>Plays particle effects from the pool.</summary>
public static class PooledEffect
{
    /// <summary>Under the scene's parent for effects unless another is given. No template plays nothing.</summary>
    public static Node? Play(Template? template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var app = GApp.Instance;
        var effect = app.reuseMgr.Use(template, position, rotation ?? Quaternion.Identity);
        if (effect is not null)
            GTools.PlayByParticleSystem(effect, parent ?? app.parentMgr.etcParent);
        return effect;
    }
}
