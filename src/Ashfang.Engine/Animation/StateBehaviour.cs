namespace Ashfang.Engine.Animation;

/// <summary>Code that runs while an animator is in a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    /// <summary>Once a frame, starting with the frame after the entry.</summary>
    public virtual void OnUpdate(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
