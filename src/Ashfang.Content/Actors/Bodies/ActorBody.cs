using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>A model as a template takes it: put <see cref="Node"/> under the actor's root and give the animator a machine.</summary>
/// <param name="Node">Named "Anim". It faces +z with its feet at the origin, and holds the bones and the ragdoll.</param>
/// <param name="Animator">On <see cref="Node"/>.</param>
/// <param name="Renderer">Draws the whole body.</param>
/// <param name="GunPivot">In the right palm. In every gun hold its +z is level and points ahead.</param>
/// <param name="Depth">How far it stands to its own right of the line of play.</param>
public sealed record ActorBody(Node Node, Animator Animator, SkinnedRenderer Renderer, Node GunPivot, float Depth);
