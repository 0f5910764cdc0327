/*
 * Moves each enlisted animator on once per step and drops those that have stopped, so a stopped
 * one must enlist again.
 */
namespace Ashfang.Engine.Animation;

/// <summary>Moves every running animator on by the frame's game time.</summary>
internal sealed class AnimationSystem : IWorldSystem
{
    private readonly List<Animator> animators = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Enlist(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    public void Step()
    {
        // Counting by index lets an animator's callbacks enlist another during the walk, where a
        // foreach would throw; the newcomer still gets its step in this pass.
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            try
            {
                if (animator.IsRunning)
                    animator.StepFrame();
            }
            catch (Exception exception)
            {
                Log.Error(exception, animator.Node);
            }
        }
        animators.RemoveAll(static animator => !animator.IsRunning);
    }
}
