using System.Globalization;

/// <summary>Sends the game's one analytics event.</summary>
public sealed class AnalyticsManager : Behaviour
{
    public const string DayStartedEvent = "Day_Started";

    /// <summary>A new day began after a finished one; the index goes as decimal text, not a number.</summary>
    public static void ReportDayStartedEvent(int dayIndex)
    {
        string index = dayIndex.ToString(CultureInfo.InvariantCulture);
        Runtime.Current.Analytics.ReportEvent(DayStartedEvent, "{\"index\":\"" + index + "\"}");
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Day Started Event Reported | index:{0}", dayIndex));
    }
}
