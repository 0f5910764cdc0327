namespace Ashfang.Engine.UI;

/// <summary>Shows a share from 0 to 1 by filling a graphic that lies inside it.</summary>
public sealed class Bar(string name, Graphic fill) : Widget(name)
{
    public Graphic Fill { get; } = fill;

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
