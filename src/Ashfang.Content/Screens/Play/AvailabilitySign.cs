using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens.Play;

/// <summary>Shows a widget only while a button can be pressed, or only while it cannot.</summary>
internal sealed class AvailabilitySign(Button button, Widget sign, bool whileAvailable) : Component
{
    protected override void OnLateUpdate() => sign.Node.SetActive(button.Interactable == whileAvailable);
}
