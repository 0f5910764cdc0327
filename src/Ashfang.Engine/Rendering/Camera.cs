namespace Ashfang.Engine.Rendering;

/// <summary>An eye that looks along its node's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>The canvas has its origin in the middle and y up, as widgets do.</summary>
    public static readonly Vector2 CanvasSize = new(1280, 720);

    /// <summary>The camera whose view fills the window: the last one switched on that has no <see cref="Subject"/>.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.FindLast(static camera => camera.Subject is null);

    /// <summary>Degrees from the bottom edge of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 48;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grayscale { get; set; }

    /// <summary>For a model shown inside a screen: this camera sees only what is below that node, and no other camera does.</summary>
    public Node? Subject { get; init; }

    /// <summary>Takes the place of the world's lighting. A camera with a subject has studio light unless it is given this.</summary>
    public Lighting? Lighting { get; init; }

    private View CanvasView => ViewFor(CanvasSize.X / CanvasSize.Y);

    public View ViewFor(float aspect) => new(Node.Position, Node.Rotation, FieldOfView, aspect);

    /// <summary>The canvas point over a world point; z is its distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToCanvas(Vector3 point) => CanvasView.Project(point) * new Vector3(CanvasSize / 2, 1);

    public bool Sees(Vector3 point) => CanvasView.Sees(point, Vector3.Zero);

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);
}
