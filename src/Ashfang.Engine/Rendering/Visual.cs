namespace Ashfang.Engine.Rendering;

/// <summary>A component that adds to the picture while it runs.</summary>
public abstract class Visual : Component
{
    /// <summary>Called for each drawing, so never in a run without a window. It must not change the game.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => RenderScene.Current.Visuals.Add(this);

    protected override void OnDisable() => RenderScene.Current.Visuals.Remove(this);
}
