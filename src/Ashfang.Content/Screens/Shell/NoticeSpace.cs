using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens.Shell;

/// <summary>
/// Notices float over the screens at the top. What they come to lie on steps aside while they are there, so a notice
/// has its place to itself and covers nothing that is read.
/// </summary>
public sealed class NoticeSpace
{
    private readonly List<Widget> notices = [];

    public static NoticeSpace Current => World.Current.State<NoticeSpace>();

    /// <summary>A notice, or a column of them, that is shown from time to time.</summary>
    public void Add(Widget notice)
    {
        // The lobby makes its notices anew with each of its scenes; those of a scene gone are let go.
        notices.RemoveAll(static old => !old.Node.IsAlive());
        notices.Add(notice);
    }

    /// <summary>Whether a shown notice lies over this part of the canvas.</summary>
    public bool Covers(Box bounds)
    {
        foreach (var notice in notices)
        {
            if (!notice.Node.IsAlive() || !notice.Node.IsActive)
                continue;
            foreach (var child in notice.Node.Children)
            {
                if (child.IsActive && child.Get<Widget>() is { } card && card.CanvasBounds.Overlaps(bounds))
                    return true;
            }
        }
        return false;
    }
}

/// <summary>Fades its widget out while a notice lies over it, and back in once the notice has gone.</summary>
public sealed class GivesWayToNotices : Component
{
    private const float FadeSeconds = 0.2f;

    private Widget? widget;

    protected override void OnStart() => widget = Node.Get<Widget>();

    protected override void OnUpdate()
    {
        if (widget == null)
            return;
        var goal = NoticeSpace.Current.Covers(widget.CanvasBounds) ? 0 : 1;
        var step = Time.FrameSeconds / FadeSeconds;
        widget.Alpha =
            goal > widget.Alpha ? MathF.Min(goal, widget.Alpha + step) : MathF.Max(goal, widget.Alpha - step);
    }
}

public static class NoticeSpaceExtensions
{
    /// <summary>Makes the widget step aside for a notice. It must not fade by tweeners of its own.</summary>
    public static T GivingWayToNotices<T>(this T widget)
        where T : Widget => widget.Having(new GivesWayToNotices());
}
