namespace Ashfang.Game.App;

public static partial class GTools
{
    /// <summary>A stage id as the player knows it: 2130 is "2-13".</summary>
    public static string StrStageID(int stageID) => TryStringFormat("{0}-{1}", stageID / 1000, stageID % 1000 / 10);
}
