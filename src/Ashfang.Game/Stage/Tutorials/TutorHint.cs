namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Ties a line of text elsewhere on the screen to an arrow: the two show, hide and end together.</summary>
public sealed class TutorHint(Node hint) : Component
{
    protected override void OnEnable() => hint.Show();

    protected override void OnDisable() => hint.Hide();

    protected override void OnDestroy() => hint.Destroy();
}
