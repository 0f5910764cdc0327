/*
 * Shows one buff as an icon of fixed height and follows that buff's events. The list calls Ready,
 * which sets the picture and moves the subscriptions from the earlier buff to the new one. From
 * then on a change can redraw the radial fill, and a removal hands the icon back to the list,
 * which destroys it.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Buffs;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The icon of one buff. That of the damage-up is swept away as its time runs out.</summary>
public sealed class UIBoostItemInPlay : Component
{
    private const float IconHeight = 68;

    public required Sprite spriteIcon { get; init; }
    public Buff? buff { get; private set; }

    private UIBoostScrollViewInPlay? parentView;

    /// <summary>Empty for the kinds that get no icon.</summary>
    public static string ImageOf(HeroBuffTypes type) =>
        type switch
        {
            HeroBuffTypes.ePowerSkull => "NewUI_Icon_Item_DamageAmp",
            HeroBuffTypes.eExHP => "NewUI_Play_IconBoosts_Health",
            HeroBuffTypes.eGear => "NewUI_Play_IconBoosts_Armor",
            HeroBuffTypes.eExMagazine => "NewUI_Play_IconBoosts_Ammo",
            HeroBuffTypes.eNone
            or HeroBuffTypes.eBike
            or HeroBuffTypes.eInvincibleForRevival
            or HeroBuffTypes.eInvincibleForEnding
            or HeroBuffTypes.eInvincibleForGrenade => "",
        };

    public void Ready(Buff shown, UIBoostScrollViewInPlay list)
    {
        spriteIcon.Image = ImageOf(shown.e);
        spriteIcon.FitHeight(IconHeight);
        (spriteIcon.FillDirection, spriteIcon.InvertFill, spriteIcon.FillAmount) = (FillDirection.Radial, true, 1);

        // Ready runs again on the same icon when another buff of its kind is added. If the icon
        // still listened to the earlier buff, the removal of that one would take down the icon of
        // its successor.
        buff?.onChanged -= OnChangedBuff;
        buff?.onRemoved -= OnRemovedBuff;
        (buff, parentView) = (shown, list);
        buff.onChanged += OnChangedBuff;
        buff.onRemoved += OnRemovedBuff;
    }

    public void OnChangedBuff(Buff changed)
    {
        if (changed is BuffPowerSkull power)
            spriteIcon.FillAmount = power.leftRate;
    }

    public void OnRemovedBuff(Buff removed) => parentView?.RemoveBuff(this);
}
