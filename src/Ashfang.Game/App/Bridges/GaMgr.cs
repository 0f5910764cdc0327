namespace Ashfang.Game.App.Bridges;

/// <summary>Where the game reports what happens. Ashfang collects no analytics: nothing is recorded or sent.</summary>
public sealed class GaMgr : Component
{
    public void LogEvent(string eventCategory, string eventAction, string eventLabel, long value) { }

    /// <summary>Reports a purchase or an upgrade.</summary>
    public void LogEconomy(string eventAction, int eventLabel, long value) =>
        LogEvent("EconomyStats", eventAction, GTools.TryStringFormat("{0}", eventLabel), value);

    /// <param name="timingInterval">Milliseconds.</param>
    public void LogTiming(string timingCategory, long timingInterval, string timingName, string timingLabel) { }

    public void LogScreen(string title) { }

    public void LogTransaction(string transactionID, double revenue, string currencyCode) { }

    public void LogItem(string transactionID, string sku, double price, long quantity) { }

    public void Ready() { }

    public void StopSession() { }
}
