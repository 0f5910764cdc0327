using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Scenery;

/// <summary>A zombie of the lobby's scenery: a randomly chosen model that may carry a camera on its head.</summary>
public abstract class ZombieExtra : Component
{
    protected static readonly int IdleState = NameHash.Of("Base Layer.Idle");
    protected static readonly int WalkState = NameHash.Of("Base Layer.Walk");

    public required IReadOnlyList<Template> prefabZombieModel { get; init; }
    public required StateMachine animCntl { get; init; }
    public Camera? myCamera { get; init; }

    protected RigidBody rigid => field ??= Node.Require<RigidBody>();

    /// <summary>Null when there is no model to choose.</summary>
    protected Animator? MakeModel()
    {
        if (prefabZombieModel.Count == 0)
            return null;
        var model = prefabZombieModel[MT19937.Range(0, prefabZombieModel.Count)].Instantiate(Node);
        var anim = model.Require<Animator>();
        anim.Machine = animCntl;
        return anim;
    }

    /// <param name="point">Its local position and rotation are the camera's, from the head.</param>
    protected void MountCamera(Animator anim, Node? point)
    {
        if (myCamera is null || point is null)
            return;
        var eye = anim.BoneNode(Bone.Head).AddChild(myCamera.Node);
        (eye.LocalPosition, eye.LocalRotation) = (point.LocalPosition, point.LocalRotation);
    }
}
