/*
 * Checks the in-game clock, day panel, day label and day-dependent objects against a running day
 * cycle. Build adds a clock to a DayCycleFixture whose day lasts 10 s and night 6 s, and DayPanel
 * adds the panel. Components are wired inside a creation scope, so their fields are set before the
 * scope ends. The tests then step frames of a quarter second and read texts, times or active
 * flags. Build hands over a live fixture, so its caller has to dispose it.
 */
using Game.Tests.world.daycycle;

namespace Game.Tests.world.clock;

public sealed class ClockAndDayTextsTests
{
    /// <summary>
    /// Day spans minutes 360 to 1260 and night 1260 round to 360, so both a 10 s day and a 6 s
    /// night pass 90 minutes per second. The clock is assigned inside the configure callback, which
    /// runs before the fixture's constructor returns.
    /// </summary>
    private static (DayCycleFixture Fixture, InGameTimeManager Clock) Build(bool onlyHour = false)
    {
        InGameTimeManager clock = null!;
        var f = new DayCycleFixture(c =>
        {
            clock = new GameObject("Clock").AddComponent<InGameTimeManager>();
            clock.dayCycleContext = c;
            clock.dayStartTime = 360;
            clock.nightStartTime = 1260;
            clock.showOnlyHourInTimeString = onlyHour;
        });
        return (f, clock);
    }

    /// <summary>
    /// At 0.25 s the day is 1/40 through: 360 + 900 / 40 = 382.5, cut to 382, or 06:22. Night is
    /// entered at 10.25 s with 1260; 3 s later it is half over, 1260 + 270 = 1530, which wraps at
    /// 1440 to 90, or 01:30.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "06:22")]
    [InlineData(5f, "13:30")]
    [InlineData(10.25f, "21:00")]
    [InlineData(13.25f, "01:30")]
    public void The_clock_shows_the_phase_start_and_moves_over_its_span(float seconds, string expected)
    {
        var (f, clock) = Build();
        using (f)
        {
            f.StepSeconds(seconds);
            Assert.Equal(expected, clock.GetCurrentTimeString());
        }
    }

    [Fact]
    public void The_night_ends_at_the_next_days_start_and_only_hours_drop_the_minutes()
    {
        var (f, clock) = Build();
        using (f)
        {
            // Six seconds into the night its span is used up but not yet passed, so the clock
            // reads 1800 - 1440 = 360 before the day has changed.
            f.StepSeconds(10.25f + 6f);
            Assert.Equal(360, clock.GetCurrentTime());
            f.StepSeconds(0.25f + 2f);
            Assert.True(f.Cycle.GetIsDay);
            // The day is entered on the last frame stepped, so the explicit update makes the text
            // come from the new phase.
            clock.UpdateCurrentTime();
            Assert.Equal("06:00", clock.GetCurrentTimeString());
        }
        var (g, hourly) = Build(onlyHour: true);
        using (g)
        {
            // 360 + 900 * 0.525 = 832.5 is cut to 832, or 13:52; the text drops the 52 minutes
            // while CurrentTime keeps them.
            g.StepSeconds(5.25f);
            Assert.Equal(832, hourly.CurrentTime);
            Assert.Equal("13:00", hourly.GetCurrentTimeString());
        }
    }

    [Fact]
    public void A_blood_moon_keeps_the_clock_running_and_before_any_phase_it_reads_midnight()
    {
        var (f, clock) = Build();
        using (f)
        {
            Assert.Equal(0, clock.GetCurrentTime());
            f.Cycle.bloodMoonChanceEachSecond = 100f;
            Rand.Seed(2);
            // The certain roll starts the blood moon at 1 s, yet at 4 s the clock still follows
            // the day's progress: 4/10 of 900 is 360 minutes past the start.
            f.StepSeconds(4f);
            Assert.True(f.Cycle.GetIsBloodMoon);
            Assert.Equal(360 + 360, clock.CurrentTime);
        }
    }

    /// <summary>A hidden day panel with its two texts; call inside a creation scope.</summary>
    private static DayNotificationManager DayPanel(DayCycleContext cycle, bool showOnStart, bool showOnDayStarted)
    {
        var panel = new GameObject("Panel").AddComponent<DayNotificationManager>();
        panel.dayCycleContext = cycle;
        panel.showOnStart = showOnStart;
        panel.showOnDayStarted = showOnDayStarted;
        // The root is a separate object from the one holding the component, so hiding it does not
        // deactivate the component that has to show it.
        panel.notificationPanel = new GameObject("Panel Root");
        panel.notificationPanel.SetActive(false);
        panel.dayText = new GameObject("Panel Day").AddComponent<Text>();
        panel.timeText = new GameObject("Panel Time").AddComponent<Text>();
        return panel;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_day_panel_shows_the_day_and_time_at_start_only_when_asked(bool showOnStart)
    {
        var (f, _) = Build();
        using (f)
        {
            DayNotificationManager panel;
            using (f.Runtime.DeferCreation()) panel = DayPanel(f.Cycle, showOnStart, showOnDayStarted: false);
            f.Step(2);
            Assert.Equal(showOnStart, panel.notificationPanel!.ActiveSelf);
            Assert.Equal(showOnStart ? "Day 0" : "", panel.dayText!.Value);
            Assert.Equal(showOnStart, System.Text.RegularExpressions.Regex.IsMatch(panel.timeText!.Value, @"^\d\d:\d\d$"));
        }
    }

    [Fact]
    public void The_day_text_and_the_panel_show_the_index_as_stored()
    {
        DayText text = null!;
        DayNotificationManager panel = null!;
        var (f, clock) = Build();
        using (f)
        {
            using (f.Runtime.DeferCreation())
            {
                text = new GameObject("Day Text").AddComponent<DayText>();
                text.dayText = new GameObject("Label").AddComponent<Text>();
                panel = DayPanel(f.Cycle, showOnStart: false, showOnDayStarted: true);
            }
            Assert.Equal("Day 0", text.dayText!.Value);
            // These are 74 frames: night on 41, finish on 66, new day on 74.
            f.StepSeconds(10.25f + 6.25f + 2f);
            Assert.Equal("Day 1", text.dayText.Value);
            Assert.Equal("Day 1", panel.dayText!.Value);
            Assert.Equal("06:00", panel.timeText!.Value);
            Assert.True(panel.notificationPanel!.ActiveSelf);

            // The language is shared state, so it is put back even when the assertion fails. The
            // label follows the change without a frame being stepped.
            var language = LocalizationManager.GetLanguage();
            try
            {
                LocalizationManager.SetLanguage(LanguageCode.German);
                Assert.Equal("Tag 1", text.dayText.Value);
            }
            finally
            {
                LocalizationManager.SetLanguage(language);
            }
        }
    }

    [Fact]
    public void Objects_of_day_zero_show_on_the_first_day_only_and_hide_from_the_moment_it_is_finished()
    {
        GameObject tutorial = null!, later = null!;
        using var f = new DayCycleFixture(c =>
        {
            tutorial = new GameObject("Tutorial Sign");
            later = new GameObject("Later Sign");
            foreach (var (target, hide) in new[] { (tutorial, false), (later, true) })
            {
                // The component sits on the object it switches, so the hidden one must still react
                // to a day change while inactive.
                var show = target.AddComponent<ShowIfDayIndex>();
                show.context = c;
                show.objectsToShow.Add(target);
                show.hideIfIndex = hide;
            }
        });
        f.Step();
        Assert.True(tutorial.ActiveSelf);
        Assert.False(later.ActiveSelf);

        f.StepSeconds(11f);
        // Finishing raises the index at once, so both objects flip without a step, before the new
        // day begins.
        f.Cycle.FinishTheDay();
        Assert.False(tutorial.ActiveSelf);
        Assert.True(later.ActiveSelf);
    }
}
