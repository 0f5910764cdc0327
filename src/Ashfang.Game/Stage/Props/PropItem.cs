namespace Ashfang.Game.Stage.Props;

/// <summary>Something the hero picks up by touching it.</summary>
public class PropItem : Component
{
    public bool isPickable { get; set; }

    public void Ready() => isPickable = true;
}
