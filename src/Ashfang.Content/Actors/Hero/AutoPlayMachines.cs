/*
 * Builds one state machine for each mode, once, when the class is first used. All start from the
 * same pair of states, move and attack, which triggers switch between; only the type of the move
 * state varies. Defence then adds a third state to its pair.
 */
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat.AutoPlay;
using static Ashfang.Game.Combat.AutoPlay.HeroAutoPlay;

namespace Ashfang.Content.Actors.Hero;

/// <summary>The three machines of auto-play. They fight alike, and differ in how they move between fights.</summary>
internal static class AutoPlayMachines
{
    public static StateMachine Break { get; } = MoveAndAttack<HeroAIBreakMoveState>(out _, out _);
    public static StateMachine Survival { get; } = MoveAndAttack<HeroAISurvivalMoveState>(out _, out _);
    public static StateMachine Defence { get; } = BuildDefence();

    private static StateMachine BuildDefence()
    {
        var machine = MoveAndAttack<HeroAIDefenceMoveState>(out var move, out var attack);
        var underFire = machine.State("ThrowingProcess").With<HeroAIThrowingProcessState>();

        // This state is entered from move only, so a hero who is attacking must return to move
        // first.
        machine.From(move).To(underFire).On(TriggerThrowingProcessState);
        machine.From(underFire).To(attack).On(TriggerAttackState);
        // Left by condition, not by trigger: once IsUnderFire is false he moves again, even if no
        // attack was triggered.
        machine.From(underFire).To(move).When(IsUnderFire.IsFalse);
        return machine;
    }

    /// <summary>
    /// Hands back both states so that a caller can join further transitions to them.
    /// </summary>
    private static StateMachine MoveAndAttack<TMove>(out AnimationState move, out AnimationState attack)
        where TMove : HeroAIMoveState, new()
    {
        var machine = new StateMachine();
        move = machine.State("Move").With<TMove>();
        attack = machine.State("Attack").With<HeroAIBreakAttackState>();

        machine.From(move).To(attack).On(TriggerAttackState);
        machine.From(attack).To(move).On(TriggerMoveState);
        return machine;
    }
}
