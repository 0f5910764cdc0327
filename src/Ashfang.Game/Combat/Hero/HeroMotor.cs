using Ashfang.Game.Combat.Actors;

namespace Ashfang.Game.Combat.Hero;

/// <summary>Walks the hero and lets him fall.</summary>
public sealed class HeroMotor : MotorBase
{
    /// <summary>The direction asked for in this frame; 0 for none.</summary>
    public int walkingDir { get; private set; }

    /// <summary>Takes a frame's step toward +x (1) or -x (-1), unless he is being pushed. Always true.</summary>
    public bool TryMove(int direction)
    {
        if (IsTweening())
            return true;
        cachedMove.X += moveSpeedX * direction * Time.Delta;
        Face(direction);
        walkingDir = direction;
        return true;
    }

    protected override void UpdateMove(float deltaTime)
    {
        // The vertical step is a distance per frame, so a frame of no time would still take the last one. While the
        // game stands still, so does he: the fall goes on where it stopped, and a push waits with him.
        if (deltaTime > 0)
        {
            cachedGravityY = !isGravity || isGrounded ? minGravityY : cachedGravityY - gravity * deltaTime * deltaTime;
            cachedMove.Y += cachedGravityY;
            ctrl.Move(cachedMove);
            isGrounded = ctrl.IsGrounded;
            cachedMove = Vector3.Zero;
        }

        walkDir = isKnockback ? 0 : walkingDir;
        walkingDir = 0;
    }
}
