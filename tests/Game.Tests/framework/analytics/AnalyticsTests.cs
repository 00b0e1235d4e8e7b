/*
 * Checks how launching and reporting a day show up in stored flags, log entries and JSON event
 * lines. Each test case gets its own Runtime, disposed afterwards, so the launch flag, log and
 * events start fresh. The event tests set the key first, then activate, then report, and read the
 * result from the in-memory lines or an events file.
 */
namespace Game.Tests.framework.analytics;

public sealed class AnalyticsTests : IDisposable
{
    private const string Key = "0f8fad5b-d9cb-469f-a165-70867728950e";
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(5, true)]
    public void Activation_tells_an_update_from_a_first_launch_and_clears_the_flag(int? stored, bool asUpdate)
    {
        // The null row writes nothing, so a missing flag must count as a first launch, just as a
        // stored 1 does; 0 and 5 count as an update.
        if (stored is int s) _rt.Store.SetInt("IS_FirstLaunch", s);
        AnalyticsActivator.Activate();
        Assert.Equal(asUpdate, _rt.Analytics.ActivatedAsUpdate);
        // The fallback of -1 tells a flag really written as 0 from one that is missing.
        Assert.Equal(0, _rt.Store.GetInt("IS_FirstLaunch", -1));
        Assert.True(_rt.Logger.Contains(LogLevel.Info, "Initialization Called"));
    }

    [Theory]
    [InlineData(12, "{\"index\":\"12\"}")]
    [InlineData(-3, "{\"index\":\"-3\"}")]
    public void Day_started_carries_the_index_as_decimal_text(int day, string parameters)
    {
        _rt.Analytics.ConfiguredApiKey = Key;
        AnalyticsActivator.Activate();
        AnalyticsManager.ReportDayStartedEvent(day);
        var line = System.Text.Json.JsonDocument.Parse(Assert.Single(_rt.Analytics.Lines)).RootElement;
        Assert.Equal("Day_Started", line.GetProperty("event").GetString());
        // Raw text is compared so that the quotes count: day 12 must arrive as the string "12",
        // not as a number.
        Assert.Equal(parameters, line.GetProperty("parameters").GetRawText());
        Assert.Equal("queued", line.GetProperty("delivery").GetString());
        Assert.True(_rt.Logger.Contains(LogLevel.Info, $"Day Started Event Reported | index:{day}"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not-a-key")]
    public void Without_a_good_key_events_stay_local_and_no_key_is_logged(string? key)
    {
        string file = Path.Combine(Path.GetTempPath(), $"analytics-{Guid.NewGuid():N}.jsonl");
        _rt.Analytics.ConfiguredApiKey = key;
        _rt.Analytics.EventsFile = file;
        AnalyticsActivator.Activate();
        AnalyticsManager.ReportDayStartedEvent(2);
        AnalyticsManager.ReportDayStartedEvent(3);
        Assert.True(_rt.Analytics.IsLocalOnly);
        var lines = File.ReadAllLines(file);
        // Deleted before the assertions, so a failing one leaves no temporary file behind.
        File.Delete(file);
        Assert.Equal(2, lines.Length);
        Assert.All(lines, l => Assert.Contains("\"delivery\":\"local\"", l));
        // With a null key there is no text to look for, and the guard keeps Contains from throwing
        // on null.
        Assert.DoesNotContain(_rt.Logger.Entries, e => key != null && e.Message.Contains(key));
    }

    [Fact]
    public void A_good_key_never_reaches_the_log_or_the_events()
    {
        _rt.Analytics.ConfiguredApiKey = Key;
        AnalyticsActivator.Activate();
        AnalyticsManager.ReportDayStartedEvent(1);
        Assert.False(_rt.Analytics.IsLocalOnly);
        Assert.DoesNotContain(_rt.Logger.Entries, e => e.Message.Contains(Key));
        Assert.DoesNotContain(Key, _rt.Analytics.Lines[0]);
    }
}
