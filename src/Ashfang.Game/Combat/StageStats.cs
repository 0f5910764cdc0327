using System.Globalization;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat;

/// <summary>Analytics events about the stage that is being played.</summary>
internal static class StageStats
{
    public static void Log(string action, long value)
    {
        var app = GApp.Instance;
        app.gaMgr.LogEvent(
            "StageStats",
            action,
            app.sgMgr.currentStageID.ToString(CultureInfo.InvariantCulture),
            value
        );
    }
}
