namespace Ashfang.Game.Combat.Weapons;

/// <summary>One slot of the holster.</summary>
public sealed class HolsterCase
{
    /// <summary>The gun equipped in the lobby.</summary>
    public RngWpn? left { get; internal set; }

    /// <summary>A gun picked up in the stage, which stands in for the other until it runs dry.</summary>
    public RngWpn? right { get; internal set; }

    /// <summary>The gun that drawing this slot brings to hand.</summary>
    public RngWpn? Gun => right ?? left;
}
