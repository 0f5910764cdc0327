using Ashfang.Engine.Effects;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;

namespace Ashfang.Game.App;

// Small operations on the objects of a scene.
public static partial class GTools
{
    // An effect starts a little way in, so that it already shows in the frame that asks for it.
    private const float EffectHeadStartSeconds = 0.05f;
    private const float DropSpin = 2;

    /// <summary>Restarts every particle effect of a branch, and returns the longest one's duration.</summary>
    public static float PlayByParticleSystem(Node node, Node? parent)
    {
        if (parent is not null)
            node.SetParent(parent);
        node.Show();

        var longest = 0f;
        foreach (var effect in node.GetAllInChildren<ParticleEffect>())
        {
            effect.Simulate(EffectHeadStartSeconds);
            longest = Math.Max(longest, effect.Duration);
        }
        return longest;
    }

    /// <summary>Tosses a dropped pick-up to one side, spinning.</summary>
    public static void ActionDropPropItem(RigidBody? body, float power)
    {
        if (body is null)
            return;

        body.AddImpulse(new Vector3(power * MT19937.Range(-0.5f, 0.5f), 0, 0));
        body.AddAngularImpulse(
            DropSpin * new Vector3(MT19937.Range(-1f, 1f), MT19937.Range(-1f, 1f), MT19937.Range(-1f, 1f))
        );
    }

    /// <summary>Replays the widget tweens of the node itself, not those of its children.</summary>
    public static void BeginUITweener(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as WidgetTweener)?.Replay();
    }

    public static void SetLayerRecursively(Node? node, string layer)
    {
        if (node is null)
            return;

        node.Layer = layer;
        for (var i = 0; i < node.Children.Count; i++)
            SetLayerRecursively(node.Children[i], layer);
    }

    /// <summary>The canvas point that shows over a world position; the canvas's centre while there is no camera.</summary>
    public static Vector3 ConvertWorldPointToUIWorldPoint(Vector3 worldPosition) =>
        Camera.Main is { } camera ? camera.WorldToCanvas(worldPosition) with { Z = 0 } : Vector3.Zero;

    /// <summary>The active <typeparamref name="T"/>, or a new one on a node of its own, put under the parent if there is one.</summary>
    public static T MakeSingleComponent<T>(Node? parent = null)
        where T : Component, new()
    {
        var component = Scenes.Find<T>() ?? Node.Spawn(typeof(T).Name).Add<T>();
        if (parent is not null)
            component.Node.SetParent(parent);
        return component;
    }

    /// <summary>A developer's aid, which exists only in the Debug configuration.</summary>
    public static T? MakeComponentForUnitEditor<T>()
        where T : Component, new() =>
#if DEBUG
        MakeSingleComponent<T>();
#else
        null;
#endif
}
