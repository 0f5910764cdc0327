namespace Ashfang.Engine.UI;

/// <summary>A button that stays on or off. Toggles of one <see cref="ToggleGroup"/> act as tabs or radio buttons.</summary>
public sealed class Toggle(string name) : Button(name)
{
    private bool value;

    /// <summary>Raised when a click changes the value. Setting <see cref="Value"/> is silent.</summary>
    public event Action<Toggle>? Changed;

    public Node? ShownWhenOn { get; set; }
    public Node? ShownWhenOff { get; set; }
    public ToggleGroup? Group { get; set; }

    public bool Value
    {
        get => value;
        set
        {
            this.value = value;
            ShownWhenOn?.SetActive(value);
            ShownWhenOff?.SetActive(!value);
            if (value)
                Group?.Select(this);
        }
    }

    protected override void Activate()
    {
        var before = Value;
        Value = Group != null || !before;
        if (Value != before)
            Changed?.Invoke(this);
        base.Activate();
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected { get; private set; }

    internal void Select(Toggle toggle)
    {
        if (Selected != toggle && Selected.IsAlive())
            Selected.Value = false;
        Selected = toggle;
    }
}
