using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>Says how to break free while a biter holds the hero, since no control does what it shows then.</summary>
public sealed class UIGrappleHint : Component
{
    public required Node goHint { get; init; }

    private HeroPropertyCache? hpc;

    public void Ready(HeroPropertyCache hero) => hpc = hero;

    protected override void OnUpdate() =>
        goHint.SetActive(hpc.IsAlive() && !hpc.health.IsDead() && hpc.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple));
}
