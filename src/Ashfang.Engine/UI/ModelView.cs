using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>Shows whatever is put under its <see cref="Stage"/>, in 3D, over the widgets before it.</summary>
public sealed class ModelView : TouchArea
{
    /// <summary>The eye and the point it looks at are in the stage's own space, in world units.</summary>
    public ModelView(string name, Vector3 eye, Vector3 lookAt, float fieldOfView = 30, Lighting? lighting = null)
        : base(name)
    {
        Stage = Node.AddChild("Stage");
        Camera = Node.AddChild("Eye", eye)
            .Add(
                new Camera
                {
                    Subject = Stage,
                    FieldOfView = fieldOfView,
                    Lighting = lighting,
                }
            );
        Camera.Node.LocalRotation = Turn.Towards(lookAt - eye);
    }

    public Node Stage { get; }
    public Camera Camera { get; }

    internal override void Draw(Painter painter) => painter.Model(Bounds, this, Color);
}
