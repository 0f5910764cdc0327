namespace Ashfang.Engine.Rendering;

/// <summary>Lights the world while it runs. Of several, the last switched on holds.</summary>
public sealed class SceneLighting : Component
{
    public required Lighting Lighting { get; set; }

    protected override void OnEnable() => RenderScene.Current.Lightings.Add(this);

    protected override void OnDisable() => RenderScene.Current.Lightings.Remove(this);
}
