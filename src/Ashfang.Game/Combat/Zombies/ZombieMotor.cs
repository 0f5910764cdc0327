/*
 * Gathers a frame's walking in cachedMove and applies it together with the fall in a single
 * controller move. MoveForward and MoveBackward only add to that vector, as ZombieQueue does when
 * it edges a zombie back; UpdateMove then spends and clears it.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Walks a zombie the way it faces, and lets it fall.</summary>
public sealed class ZombieMotor : MotorBase
{
    private const float LongestFallStep = 0.5f;

    /// <summary>Below this height it has fallen through the ground, and is dropped again from the second.</summary>
    private const float LostHeight = -0.5f;
    private const float RescueHeight = 2;

    public void MoveForward(float deltaTime) => Walk(deltaTime);

    public void MoveBackward(float deltaTime) => Walk(-deltaTime);

    protected override void UpdateMove(float deltaTime)
    {
        if (!ctrl.Enabled)
            return;

        if (!isGravity || isGrounded)
        {
            // Clearing the speed makes the next fall start from rest.
            cachedGravityY = minGravityY;
            moveSpeedY = 0;
        }
        else
        {
            moveSpeedY += gravity * deltaTime;
            // Caps the step, not the speed: 30 units a second over 0.05 seconds would be 1.5, and
            // becomes 0.5.
            cachedGravityY = -MathF.Min(LongestFallStep, moveSpeedY * deltaTime);
            if (Node.Position.Y < LostHeight)
            {
                Node.Position = Node.Position with { Y = RescueHeight };
                cachedGravityY = 0;
            }
        }

        cachedMove.Y += cachedGravityY;
        ctrl.Move(cachedMove);
        // Must be read before cachedMove is cleared. ZombieQueue takes 0 without waiting as the
        // head of a queue.
        walkDir = isKnockback ? 0 : GTools.CheckSing(cachedMove.X);
        isGrounded = ctrl.IsGrounded;
        cachedMove = Vector3.Zero;
    }

    private void Walk(float seconds)
    {
        if (isGrounded && !IsTweening())
            cachedMove.X += Node.Forward.X * moveSpeedX * seconds;
    }
}
