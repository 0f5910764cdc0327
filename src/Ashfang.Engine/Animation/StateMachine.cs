namespace Ashfang.Engine.Animation;

/// <summary>
/// The definition of a state machine: the "Base Layer" and the layers over it. Running it changes nothing in it,
/// so any number of animators can share one.
/// </summary>
public sealed class StateMachine() : AnimationLayer("Base Layer", BoneMask.All, isAdditive: false)
{
    private readonly List<AnimationLayer> overlays = [];

    internal IEnumerable<AnimationLayer> Layers => overlays.Prepend(this);

    /// <summary>Adds a layer whose clips replace the pose of the masked bones.</summary>
    public AnimationLayer Layer(string name, BoneMask mask) => Add(new(name, mask, isAdditive: false));

    /// <summary>Adds a layer whose clips bend the pose beneath them further, as a flinch does.</summary>
    public AnimationLayer AdditiveLayer(string name) => Add(new(name, BoneMask.All, isAdditive: true));

    private AnimationLayer Add(AnimationLayer layer)
    {
        overlays.Add(layer);
        return layer;
    }
}
