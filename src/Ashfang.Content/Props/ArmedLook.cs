using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Props;

/// <summary>
/// Beside a barrier's harmful volume: dulls the barrier while that is off, so that it reads as harmless. It stays
/// solid: a loosened barrier tumbles through the air, and a see-through one reads as a ghost.
/// </summary>
internal sealed class ArmedLook : Component
{
    private static readonly Rgba Spent = new(0.42f, 0.4f, 0.42f, 1);

    public required Renderer Model { get; init; }

    protected override void OnEnable() => Model.Tint = Rgba.White;

    protected override void OnDisable() => Model.Tint = Spent;
}
