namespace Ashfang.Engine.Rendering;

/// <summary>
/// Draws all that is below its node as if it stood <see cref="Lift"/> nearer the eye, where it was. So a figure shows in
/// front of those who stand level with it, and still behind what stands well before it.
/// </summary>
public sealed class InFront : Component
{
    public float Lift { get; init; } = 1;

    protected override void OnEnable() => RenderScene.Current.Fronts.Add(this);

    protected override void OnDisable() => RenderScene.Current.Fronts.Remove(this);
}
