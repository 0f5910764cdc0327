using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Content.Weapons;

/// <summary>The rhythm of each kind of action. Reload sounds are spread over the seconds given.</summary>
internal static class Mechanisms
{
    /// <summary>Magazine out, magazine in, and the bolt snaps shut.</summary>
    public static RngWpn OpenBolt(float reload) =>
        new RngWpnGeneralBox1
        {
            dlyRemoveMag = 0.08f * reload,
            dlyInsertMag = 0.55f * reload,
            dlyReloadFwBolt = 0.92f * reload,
        };

    /// <summary>Magazine out, magazine in, and the bolt is racked.</summary>
    public static RngWpn ClosedBolt(float reload) => Racked(reload, RngWpnMechanism.NoSound, RngWpnMechanism.NoSound);

    /// <summary>The same, and the bolt is also worked by hand after every shot.</summary>
    public static RngWpn BoltAction(float reload) => Racked(reload, boltBack: 0.38f, boltForward: 0.64f);

    /// <summary>Swung open, emptied, filled and shut: a revolver or a double barrel.</summary>
    public static RngWpn BreakOpen(float reload) =>
        new RngWpnRevoler
        {
            dlyRemoveMag = 0.18f * reload,
            dlyInsertShell = 0.6f * reload,
            dlyInsertMag = 0.92f * reload,
        };

    public static RngWpn Pump() =>
        new RngWpnGeneralTube
        {
            dlyLoadBwBolt = 0.26f,
            dlyLoadFwBolt = 0.44f,
            dlyLoadBullet = 0.18f,
            dlyReLoadBwBolt = 0,
            dlyReLoadFwBolt = 0.14f,
        };

    private static RngWpnGeneralBox2 Racked(float reload, float boltBack, float boltForward) =>
        new()
        {
            dlyLoadBwBolt = boltBack,
            dlyLoadFwBolt = boltForward,
            dlyRemoveMag = 0.08f * reload,
            dlyInsertMag = 0.5f * reload,
            dlyReloadBwBolt = 0.78f * reload,
            dlyReloadFwBolt = 0.94f * reload,
        };
}
