using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Root;

/// <summary>The main menu along the bottom edge. It is up on the home screen and out of view on every other.</summary>
public sealed class UIBottomMenu : Component
{
    private readonly Dictionary<int, Vector3> originalPoints = [];

    public void MenuDown() => Place(new Vector3(0, -Canvas.Extent.Y / 2, 0));

    public void MenuUp() => Place(Vector3.Zero);

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
            originalPoints[child.Id] = child.Position;
    }

    private void Place(Vector3 offset)
    {
        foreach (var child in Node.Children)
        {
            if (originalPoints.TryGetValue(child.Id, out var point))
                child.Position = point + offset;
        }
    }
}
