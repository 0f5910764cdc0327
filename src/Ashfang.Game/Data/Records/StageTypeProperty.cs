namespace Ashfang.Game.Data;

/// <summary>One kind of stage: its name, icon and the texts that state its goal and progress.</summary>
public sealed class StageTypeProperty
{
    public GameEnums clearType;
    public string typeName = "";
    public string iconName = "";
    public string contentFormatKey = "";
    public string progressFormatKey = "";
}
