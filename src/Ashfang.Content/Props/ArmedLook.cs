using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Props;

/// <summary>Beside a barrier's harmful volume: dulls the barrier while that is off, so that it reads as harmless.</summary>
internal sealed class ArmedLook : Component
{
    private static readonly Rgba Spent = new(0.4f, 0.38f, 0.4f, 0.6f);

    public required Renderer Model { get; init; }

    protected override void OnEnable() => Model.Tint = Rgba.White;

    protected override void OnDisable() => Model.Tint = Spent;
}
