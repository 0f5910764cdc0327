using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Game.Stage.Props;

/// <summary>Something in the hero's way, which is armed anew each time a mark places it.</summary>
public abstract class BarrierBehaviour : Component, IPlacedProp
{
    public void Ready() => ReadyChild();

    protected abstract void ReadyChild();
}
