using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens.Play;

/// <summary>Makes the ornaments round a label come and go with it, since the rules only know the label.</summary>
internal sealed class LabelDressing(Label label, Widget ornaments) : Component
{
    /// <summary>The label lands from this scale as it fades in.</summary>
    public float StampScale { get; init; } = 1;

    /// <summary>Whether the ornaments arrive at once, ahead of a label that takes its time.</summary>
    public bool Leads { get; init; }

    /// <summary>Labels among the ornaments that say the same.</summary>
    public Label[] Echoes { get; init; } = [];

    /// <summary>What would be in the way, or is beside the point meanwhile, and is not drawn.</summary>
    public Widget[] Displaces { get; init; } = [];

    /// <summary>Labels beside it that the rules show or hide on their own, and that fade with it while shown.</summary>
    public Label[] Companions { get; init; } = [];

    private float brightest;

    protected override void OnLateUpdate()
    {
        var isShown = label.Node.IsActiveSelf && label.Text.Length > 0;
        brightest = isShown ? Math.Max(brightest, label.Alpha) : 0;
        var isArriving = label.Alpha >= brightest;
        ornaments.Node.SetActive(isShown);
        ornaments.Alpha = Leads && isArriving ? 1 : label.Alpha;
        label.Node.LocalScale = new Vector3(float.Lerp(StampScale, 1, brightest));
        foreach (var displaced in Displaces)
            displaced.Alpha = isShown ? 0 : 1;
        foreach (var echo in Echoes)
            echo.Text = label.Text;
        foreach (var companion in Companions)
            companion.Alpha = isShown ? label.Alpha : 0;
    }
}
