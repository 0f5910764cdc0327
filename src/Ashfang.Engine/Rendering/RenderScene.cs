namespace Ashfang.Engine.Rendering;

/// <summary>Everything that is switched on in a world and matters to its picture, oldest first.</summary>
internal sealed class RenderScene
{
    public static RenderScene Current => World.Current.State<RenderScene>();

    public List<Visual> Visuals { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<SceneLighting> Lightings { get; } = [];
    public List<InFront> Fronts { get; } = [];
}
