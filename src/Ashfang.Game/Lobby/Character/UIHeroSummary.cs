/*
 * Instantiates the hero's prefab at the spawn point, turns off its play logic and adds a
 * HeroSummary to arm it. The model is kept, so enabling the view again makes no second one.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Lobby.Character;

/// <summary>Makes the hero's model the first time it is shown, and switches off all that he needs only in play.</summary>
public sealed class UIHeroSummary : Component
{
    public required Template prefabHero { get; init; }
    public required Node trSpawnPoint { get; init; }

    public Node? goSummaryHero { get; private set; }

    protected override void OnEnable()
    {
        if (goSummaryHero != null)
            return;

        var hero = goSummaryHero = prefabHero.Instantiate(Node);
        hero.Position = trSpawnPoint.Position;
        hero.LocalRotation = trSpawnPoint.LocalRotation;
        hero.LocalScale = trSpawnPoint.LocalScale;
        Node.GetInParents<DragToSpin>()?.Target = hero;

        var hpc = hero.Require<HeroPropertyCache>();
        // Only the components are disabled here, so their nodes stay shown; the parts below have
        // their whole nodes hidden.
        Component[] brains = [hpc.motor, hpc.keyCommander, hpc.ctrl, hpc.stateMachine];
        foreach (var brain in brains)
            brain.Enabled = false;

        Component[] parts =
        [
            hpc.colliderLanding,
            hpc.colliderDamage,
            hpc.skillCommander,
            hpc.meleeWpn,
            hpc.holster,
            hpc.efx,
            hpc.autoPlay,
        ];
        foreach (var part in parts)
            part.Node.Hide();

        // HeroSummary works through hpc.beh and hpc.anim, so neither may join the lists above.
        hero.Add<HeroSummary>().Ready(hpc);
    }
}
