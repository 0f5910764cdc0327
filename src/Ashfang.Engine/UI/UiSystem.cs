using Ashfang.Engine.Audio;
using Ashfang.Engine.Input;
using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>A world's interface as a whole: its canvases in order, who gets the pointer, and what is drawn.</summary>
public sealed class UiSystem : IWorldSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly InputState input = InputState.Current;
    private readonly PointerRouter pointer;
    private readonly Dictionary<AudioClip, AudioSource> speakers = [];

    public UiSystem() => pointer = new PointerRouter(this);

    public static UiSystem Current => World.Current.State<UiSystem>();

    /// <summary>The loudness of clicks and other sounds of the interface.</summary>
    public float SoundVolume { get; set; } = 1;

    /// <summary>A BCP 47 tag such as "ko" or "zh-Hant". It decides the forms of Han characters and of capitals.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Runs just before a label takes a different text.</summary>
    public Action<Label>? BeforeTextChange { get; set; }

    FramePhase IWorldSystem.Phase => FramePhase.Widgets;

    internal List<TouchArea> KeyedAreas { get; } = [];
    internal List<Entrance> Entrances { get; } = [];

    /// <summary>Whether a screen or a dialog is shown and still opening, and so takes no press.</summary>
    public bool IsAnyOpening => Entrances.Exists(entrance => entrance.IsOpening);

    /// <summary>Whether the pointer is being ignored after a click that changed what lies under it.</summary>
    public bool IsPointerResting => pointer.IsResting;

    /// <summary>Converts between the canvas's own space and the pointer's, which starts at the top left with y down.</summary>
    public static Vector2 ToPointer(Vector2 point) => point * new Vector2(1, -1) + Canvas.Extent / 2;

    public static Vector2 FromPointer(Vector2 point) => (point - Canvas.Extent / 2) * new Vector2(1, -1);

    /// <summary>The topmost widget that stops the pointer at a canvas point.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Node, Placement.Root, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether the widget is shown and a press on its middle would land on it.</summary>
    public bool CanReach(Widget widget) => HitTest(widget.CanvasBounds.Center) == widget;

    /// <summary>Whether a key that presses the area would press it now.</summary>
    public bool TakesKeys(TouchArea area) => area.Interactable && !IsOpening(area) && CanReach(area);

    /// <summary>Whether a press on the middle of the widget would reach it now, and not be dropped.</summary>
    public bool CanPress(Widget widget) => !IsPointerResting && !IsOpening(widget) && CanReach(widget);

    /// <summary>Whether the widget is on a screen or a dialog that has not finished opening.</summary>
    public bool IsOpening(Widget widget)
    {
        for (var node = widget.Node; node != null; node = node.Parent)
        {
            if (node.Get<Entrance>() is { IsOpening: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Ignores every press of the pointer for a moment. A button that has just spent, or that has turned into another,
    /// asks for it, so that the second click of a double-click does not act again on what it has become.
    /// </summary>
    public void RestPointer(float seconds = PointerRouter.RestSeconds) => pointer.Rest(seconds);

    public IEnumerable<Widget> ShownWidgets() =>
        canvases.Where(canvas => !canvas.IsNested).SelectMany(canvas => canvas.Node.GetAllInChildren<Widget>());

    /// <summary>Plays to its end, even if the screen that asked for it goes.</summary>
    public void PlaySound(AudioClip clip)
    {
        if (SoundVolume <= 0)
            return;
        if (!speakers.TryGetValue(clip, out var speaker))
        {
            speakers[clip] = speaker = Node.Spawn($"UiSound {clip.Name}").Add(new AudioSource { Clip = clip });
            Scenes.Keep(speaker.Node);
        }
        speaker.Volume = SoundVolume;
        speaker.Play();
    }

    /// <summary>Fills the list for a window that has <paramref name="density"/> pixels to each of the canvas's.</summary>
    public void Paint(UiDrawList list, float density)
    {
        list.Begin(density);
        foreach (var canvas in canvases)
            Paint(canvas.Node, Placement.Root, list.Painter);
    }

    void IWorldSystem.Step()
    {
        for (var i = 0; i < Entrances.Count; i++)
            Entrances[i].Watch(this);
        pointer.Read(input);
        for (var i = 0; i < KeyedAreas.Count; i++)
            KeyedAreas[i].ReadKeys(input, this);
    }

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Rank.CompareTo(canvas.Rank) <= 0) + 1, canvas);
        World.Current.State<LayoutPass>().Canvases = canvases;
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void ClickAsPlayer(TouchArea area)
    {
        if (area is Button { Sound: { } sound })
            PlaySound(sound);
        area.Node.Click();
    }

    private static Widget? HitTest(Node node, in Placement parent, Vector2 point)
    {
        if (!node.IsActiveSelf || !parent.Clip.Contains(point))
            return null;
        var widget = node.Get<Widget>();
        var placement = parent.Enter(node, widget);
        var inside = placement.Inside(widget);
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Get<Widget>() is not Canvas && HitTest(node.Children[i], inside, point) is { } hit)
                return hit;
        }

        // A pressed button shrinks, but must not slip out from under the pointer that holds it.
        return
            widget is { BlocksPointer: true }
            && Box.Around(default, widget.Size / widget.Zoom).Transform(placement.ToCanvas).Contains(point)
            ? widget
            : null;
    }

    private static void Paint(Node node, in Placement parent, Painter painter)
    {
        // Shadows and overhanging letters reach this far outside a widget at most.
        const float Overhang = 32;
        if (!node.IsActiveSelf)
            return;
        var widget = node.Get<Widget>();
        var placement = parent.Enter(node, widget);
        if (placement.Alpha <= 0)
            return;
        if (
            widget is { Width: > 0, Height: > 0, IsClear: false }
            && widget.Bounds.Grow(Overhang).Transform(placement.ToCanvas).Overlaps(placement.Clip)
        )
        {
            painter.Enter(placement);
            widget.Draw(painter);
        }

        var inside = placement.Inside(widget);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<Widget>() is not Canvas)
                Paint(node.Children[i], inside, painter);
        }
    }
}
