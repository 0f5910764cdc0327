using Ashfang.Game.App;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Swap guns "count" times.</summary>
public sealed class SwapTutor : Tutor
{
    private int swapCount;
    private int swapCurrentCount;

    /// <summary>Whether the hero carries two guns.</summary>
    public static bool IsCreation() =>
        GApp.Instance.heroPropertyCache is { } hero && hero.holster.cases.All(slot => slot.left is not null);

    public override void Update()
    {
        if (swapCurrentCount >= swapCount)
            Finish();
    }

    protected override void Begin()
    {
        // The play screen raises one swap of its own as it binds, to fill the gun panels.
        swapCount = Argument("count", 0) + 1;
        var holster = Hero.holster;
        holster.onSwap += OnSwap;
        onTutorFinish += () => holster.onSwap -= OnSwap;
        MarkHero(Kit.spriteSwap);
        PointAt(Kit.swapPoint, "Tutor_Swap");
    }

    private void OnSwap(Holster holster, HolsterCase[] cases) => swapCurrentCount++;
}
