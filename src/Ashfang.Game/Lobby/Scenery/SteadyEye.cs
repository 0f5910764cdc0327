namespace Ashfang.Game.Lobby.Scenery;

/// <summary>Keeps a camera on a lolling head level, with only a hint of the sway, so that the menus are easy to look at.</summary>
public sealed class SteadyEye : Component
{
    private const float LookUpDegrees = 3;
    private const float SwayShare = 0.12f;

    /// <summary>The walker's root, which moves and turns smoothly.</summary>
    public required Node body { get; init; }

    /// <summary>Where the eye rests, from the body.</summary>
    public required Vector3 restPoint { get; init; }

    protected override void OnLateUpdate()
    {
        Node.Position = Vector3.Lerp(body.ToWorld(restPoint), Node.Parent!.Position, SwayShare);
        Node.Rotation = body.Rotation * Turn.Degrees(-LookUpDegrees, 0, 0);
    }
}
