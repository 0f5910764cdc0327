using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Widgets;

namespace Ashfang.Game.Lobby.Weapons;

/// <summary>The selected weapon on show: its name, its level and its model, which turns by itself or by a drag.</summary>
public sealed class WeaponShowcase : Component
{
    // Degrees from the side view. The model lingers on its profile and hurries past its muzzle and its butt.
    private const float FirstAngle = 30;
    private const float SideOnDegreesPerSecond = 9;
    private const float EndOnDegreesPerSecond = 190;
    private const float DegreesPerPixel = 0.5f;

    public required ModelView view { get; init; }

    /// <summary>Builds the model of an item id, side on and centred.</summary>
    public required Func<int, Node> makeModel { get; init; }
    public required Label labelName { get; init; }
    public required Label labelCate { get; init; }
    public required Label labelDescription { get; init; }
    public required LevelPips pips { get; init; }
    public required Node goLocked { get; init; }
    public required Label labelLocked { get; init; }
    public required Node goFlash { get; init; }

    private Node? model;
    private float angle;

    public int shownItemID { get; private set; }

    public void Show(UIWeaponItem item)
    {
        var (tables, weapon) = (GApp.Instance.dataMgr, item.weapon);
        labelName.Text = tables.GetLang(weapon.nk);
        labelCate.Text = tables.GetLang(tables.GetWeaponType(weapon).ToString());
        labelDescription.Text = tables.GetLang(weapon.dk);
        pips.Show(item.owned?.lv ?? 0, tables.GetWeaponMaxLv(weapon.id));
        goLocked.SetActive(item.isLocked);
        labelLocked.Text = GTools.TryStringFormat(tables.GetLang("Weapon_Locked"), weapon.reqStar);
        if (weapon.id == shownItemID)
            return;

        model?.Hide();
        model?.Destroy();
        model = view.Stage.AddChild(makeModel(weapon.id));
        (shownItemID, angle) = (weapon.id, FirstAngle);
    }

    public void Celebrate()
    {
        goFlash.Show();
        GTools.BeginUITweener(goFlash);
    }

    protected override void OnCreate() => view.Dragged += drag => angle -= drag.X * DegreesPerPixel;

    protected override void OnLateUpdate()
    {
        if (!view.IsPressed)
        {
            var endOn = MathF.Pow(MathF.Sin(float.DegreesToRadians(angle)), 6);
            angle -= float.Lerp(SideOnDegreesPerSecond, EndOnDegreesPerSecond, endOn) * Time.FrameSeconds;
        }
        view.Stage.LocalRotation = Turn.AboutY(angle %= 360);
    }
}
