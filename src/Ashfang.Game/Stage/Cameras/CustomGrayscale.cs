using Ashfang.Engine.Rendering;

namespace Ashfang.Game.Stage.Cameras;

/// <summary>Drains the colour from the picture of the camera on its node, for as long as it is enabled.</summary>
public sealed class CustomGrayscale : Component
{
    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float effectAmount;

    private Camera camera = null!;

    protected override void OnCreate() => camera = Node.Require<Camera>();

    protected override void OnLateUpdate() => camera.Grayscale = effectAmount;

    protected override void OnDisable() => camera.Grayscale = 0;
}
