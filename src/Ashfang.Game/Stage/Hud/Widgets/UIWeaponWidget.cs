using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The picture and the ammunition of one gun.</summary>
public sealed class WeaponHUD
{
    public required Node goRoot { get; init; }
    public required Sprite spriteIcon { get; init; }
    public required Label labelAmmoInWeapon { get; init; }
    public required Label labelAmmoInMag { get; init; }

    /// <summary>Takes the place of the total for a gun that never runs dry.</summary>
    public required Node goUnlimited { get; init; }
    public required Bar barMagazine { get; init; }

    /// <summary>Two thirds of the picture's height.</summary>
    public required int height { get; init; }

    /// <summary>The node of the gun that is shown.</summary>
    public int instaceID { get; set; }
}

/// <summary>The drawn gun and the one in the other slot.</summary>
public sealed class UIWeaponWidget : Component
{
    private const float IconScale = 1.5f;
    private const float LowMagazineShare = 0.25f;

    public required WeaponHUD[] weaponHUDs { get; init; }
    public required Rgba colorLowAmmo { get; init; }
    public HeroPropertyCache? hpc { get; set; }

    public static void ResetWeaponHUD(WeaponHUD hud, RngWpn? gun)
    {
        // Shown afresh, so that the panel plays its entrance on every swap.
        hud.goRoot.Hide();
        if (gun is null)
            return;

        hud.goRoot.Show();
        hud.spriteIcon.Image = gun.weaponData.img;
        hud.spriteIcon.FitHeight(MathF.Round(hud.height * IconScale));
        hud.goUnlimited.SetActive(gun.weaponData.isUnlimited);
        hud.labelAmmoInWeapon.Node.SetActive(!gun.weaponData.isUnlimited);
        hud.instaceID = gun.Node.Id;
        gun.OnChangedAmmo();
    }

    public void OnSwap(Holster holster, HolsterCase[] cases)
    {
        ResetWeaponHUD(weaponHUDs[0], holster.curRngWpn);
        ResetWeaponHUD(weaponHUDs[1], holster.GetNextWeapon());
    }

    public void OnChangedAmmo(RngWpn gun, int magazine, int total)
    {
        var share = (float)magazine / gun.maxMagAmmo;
        foreach (var hud in weaponHUDs)
        {
            if (hud.instaceID != gun.Node.Id)
                continue;
            hud.labelAmmoInMag.Text = GTools.TryStringFormat("{0}", magazine);
            hud.labelAmmoInMag.Color = share <= LowMagazineShare ? colorLowAmmo : hud.labelAmmoInMag.Style.Color;
            hud.labelAmmoInWeapon.Text = GTools.TryStringFormat("{0}", total);
            hud.barMagazine.Value = share;
        }
    }
}
