/*
 * Counts kicks that land while a zombie of the wanted kind is attacking. Zombies of that kind get
 * a hidden marker as they wake, and their AI state changes show or hide it. The base class's poll
 * then shows the arrow while such a marker shows, so arrow and marker both signal the moment to
 * kick.
 */
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Kick a zombie of the "target" kind "count" times in the middle of its attack, which is when it is marked.</summary>
public sealed class KickChargerTutor : MarkingTutor
{
    private GameEnums zombieType;
    private int kickCount;
    private int kickCurrentCount;

    public override void Update() => FinishOrPoint(kickCurrentCount >= kickCount);

    protected override void Begin()
    {
        (zombieType, kickCount) = (TargetArgument(), Argument("count", 0));
        var kick = Hero.meleeWpn;
        kick.onResult += OnKickResult;
        onTutorFinish += () => kick.onResult -= OnKickResult;
        WatchZombies();
        PointAt(Kit.kickPoint, "Tutor_KickCharger", isShown: false);
    }

    protected override void OnWakeUpZombie(ZombiePropertyCache zombie)
    {
        if (zombie.pty.zombieType != zombieType)
            return;
        var marker = MarkZombie(Kit.spriteKick, zombie);
        // Hidden until OnChangedZombieAIState reports the attack state.
        marker.goSprite?.Hide();
        zombie.ai.onChangedBaseState += OnChangedZombieAIState;
        // Tied to the marker's release, so the AI subscription ends with the marker, at the
        // zombie's death or at the finish.
        marker.onRelease += () => zombie.ai.onChangedBaseState -= OnChangedZombieAIState;
    }

    private void OnChangedZombieAIState(ZombiePropertyCache zombie, int state) =>
        UIs.Find(marker => marker.searchKey == zombie.Node.Id)?.goSprite?.SetActive(state == ZombieAIBase.stateAttack);

    private void OnKickResult(GameEnums kind, Node kicked)
    {
        // The kind is compared first, so the zombie is looked up only for a kick that could count.
        if (kind == zombieType && ZombiePropertyCache.Above(kicked).ai.baseLayerState == ZombieAIBase.stateAttack)
            kickCurrentCount++;
    }
}
