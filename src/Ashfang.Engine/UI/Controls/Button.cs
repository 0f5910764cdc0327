using Ashfang.Engine.Audio;

namespace Ashfang.Engine.UI;

/// <summary>A touch area that is clicked: pressed and released on it, or sent a click by code.</summary>
public class Button : TouchArea, IClickListener
{
    private bool isClicking;

    public Button(string name)
        : base(name) => ShrinksWhenPressed = true;

    public event Action? Clicked;

    /// <summary>Played when the player clicks, not when code does.</summary>
    public AudioClip? Sound { get; set; }

    public void OnClick()
    {
        // Handlers click buttons in their turn, and such a chain may come back round to this one.
        if (isClicking || !Interactable)
            return;
        isClicking = true;
        try
        {
            Activate();
        }
        finally
        {
            isClicking = false;
        }
    }

    protected virtual void Activate() => Clicked?.Invoke();
}
