namespace Ashfang.Engine.UI;

/// <summary>Shows the name of an area's key only while that key would press it: not behind a dialog, nor while off.</summary>
public sealed class KeySign(TouchArea area, Widget sign) : Component
{
    protected override void OnLateUpdate() => sign.Node.SetActive(UiSystem.Current.TakesKeys(area));
}
