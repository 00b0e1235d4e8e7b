/*
 * Checks how the day cycle moves between day, night and blood moon, and how it finishes a day,
 * stores its index and rolls for blood moons. Each test builds a DayCycleFixture, steps it by
 * exact quarter-second frames and compares states, events or stored values. A phase ends only when
 * its progress exceeds its duration, so most expectations turn on a single frame: the 10 s day
 * ends on frame 41. Roll counts are measured through the shared random generator: seed it, step,
 * take the next value and compare it with Draws.
 */
namespace Game.Tests.world.daycycle;

public sealed class DayCycleContextTests
{
    [Fact]
    public void The_first_frame_enters_the_day_and_the_day_turns_to_night_once_its_duration_is_passed()
    {
        using var f = new DayCycleFixture();
        var newDays = 0;
        f.Cycle.OnNewDayStartedEvent += () => newDays++;
        Assert.False(f.Cycle.GetIsDay);

        f.Step();
        Assert.True(f.Cycle.GetIsDay);
        Assert.Equal(1, newDays);

        // This makes 40 frames in all, so progress is exactly 10 and the day still holds; only
        // frame 41 passes it.
        f.StepSeconds(10f - DayCycleFixture.Dt);
        Assert.True(f.Cycle.GetIsDay);
        f.Step();
        Assert.True(f.Cycle.GetIsNight);
    }

    [Fact]
    public void The_nights_end_finishes_the_day_in_order_and_a_second_request_meanwhile_is_dropped()
    {
        using var f = new DayCycleFixture();
        var log = new List<string>();
        void Record(string what) => log.Add($"{Time.FrameCount}: {what}");
        Action finished = () => Record($"finished, stored {f.Store.GetInt(DayCycleFixture.Key)}");
        // This event is static and outlives the fixture, so the handler is removed in the finally
        // block to keep it from firing in other tests.
        DayCycleContext.OnDayFinishedEvent += finished;
        try
        {
            // The log fixes the order of a finish: the finished event still sees the old index in
            // the store, while the index event sees the new one already written.
            f.Cycle.OnCurrentDayUpdatedEvent += () => Record($"index {f.Cycle.CurrentDayIndex}, stored {f.Store.GetInt(DayCycleFixture.Key)}");
            f.Cycle.OnStateChangedTo += s => Record(s.GetType().Name);
            f.Cycle.OnNewDayStartedEvent += () => Record($"new day, {f.Runtime.Analytics.Lines.Count} reports");
            f.StepSeconds(10.25f);
            Assert.Equal(new[] { "1: DayState", "1: new day, 0 reports", "41: NightState" }, log);
            log.Clear();

            // The night of 6 s passes 6 on frame 41 + 25 = 66; the day follows 2 s (8 frames) later.
            f.StepSeconds(6.25f);
            // The finish begun on frame 66 is still waiting out its 2 s delay, so both requests
            // must be dropped; otherwise the index would reach 2 or the day would start before
            // frame 74.
            f.Cycle.FinishTheDay(0f);
            f.Cycle.SkipStateForward();
            Assert.True(f.Cycle.GetIsNight);
            f.StepSeconds(2f);

            Assert.Equal(new[] { "66: finished, stored 0", "66: index 1, stored 1", "74: DayState", "74: new day, 0 reports" }, log);
            // The new-day event on frame 74 still counted 0 reports, so the report is sent after
            // it. Day 0 sends none, which leaves exactly one.
            var report = Assert.Single(f.Runtime.Analytics.Lines);
            Assert.Contains("\"event\":\"Day_Started\",\"parameters\":{\"index\":\"1\"}", report);
            Assert.Equal(1, f.Store.GetInt(DayCycleFixture.Key));
            Assert.Equal(1, f.Cycle.InterstitialAdObject!.PresentCount);
        }
        finally
        {
            DayCycleContext.OnDayFinishedEvent -= finished;
        }
    }

    [Fact]
    public void A_night_that_runs_out_while_a_sleep_is_waiting_neither_advances_again_nor_shows_a_second_advert()
    {
        using var f = new DayCycleFixture(c => c.startNextDayDelay = 4f);
        // The finish comes 5 s into the night and waits 4 s. The night passes its 6 s during that
        // wait, which must add neither an index step nor an advert.
        f.StepSeconds(10.25f + 5f);
        f.Cycle.FinishTheDay();
        f.StepSeconds(4f);

        Assert.True(f.Cycle.GetIsDay);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.Equal(1, f.Cycle.InterstitialAdObject!.PresentCount);
    }

    [Fact]
    public void Developer_mode_keeps_the_night_end_advert_away()
    {
        using var f = new DayCycleFixture();
        DeveloperMode.SetDeveloperModeEnabled(true);
        f.StepSeconds(10.25f + 6.25f);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.Equal(0, f.Cycle.InterstitialAdObject!.PresentCount);
    }

    /// <summary>
    /// Covers two ways a finish is cut short: the object is deactivated during the delay, or the
    /// finish is requested while it is already inactive. In both, the finishing flag must drop, or
    /// later finishes would be refused.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finish_that_ends_early_never_sticks_the_day_a_later_finish_still_advances_it(bool stoppedByDeactivation)
    {
        using var f = new DayCycleFixture();
        f.Step();
        if (stoppedByDeactivation)
        {
            f.Cycle.FinishTheDay();
            Assert.Equal(1, f.Cycle.CurrentDayIndex);
            Assert.True(f.Cycle.IsFinishingDay);
            f.Cycle.GameObject.SetActive(false);
        }
        else
        {
            f.Cycle.GameObject.SetActive(false);
            f.Cycle.FinishTheDay();
        }
        // One frame is far shorter than the 2 s delay, so the flag cannot be down merely because
        // the wait ran out.
        f.Step();
        Assert.False(f.Cycle.IsFinishingDay);

        f.Cycle.GameObject.SetActive(true);
        f.Step();
        // The index is read here instead of assumed, so the check needs only the later finish to
        // add one, whatever the interrupted one did.
        int before = f.Cycle.CurrentDayIndex;
        f.Cycle.FinishTheDay(0f);
        Assert.Equal(before + 1, f.Cycle.CurrentDayIndex);
        f.Step();
        Assert.False(f.Cycle.IsFinishingDay);
        Assert.True(f.Cycle.GetIsDay);
    }

    [Fact]
    public void The_blood_moon_cooldown_holds_rolls_until_below_a_second_stands_still_in_a_blood_moon_and_clears_with_the_day()
    {
        using var f = new DayCycleFixture(c =>
        {
            c.bloodMoonChanceEachSecond = 100f;
            c.minEventsCooldown = 5f;
        });
        Rand.Seed(4);
        f.Step();
        f.Cycle.EventCooldown = 2.5f;
        // Seven frames bring the day to second 2 and the cooldown to 2.5 - 1.75 = 0.75. With a
        // chance of 100 any roll would have started a blood moon, so the rolls at seconds 1 and 2
        // were held.
        f.StepSeconds(1.75f);
        Assert.True(f.Cycle.GetIsDay);
        Assert.Equal(0.75f, f.Cycle.EventCooldown, 3);
        // The roll at second 3 is let through, and the start sets the cooldown to
        // minEventsCooldown.
        f.StepSeconds(1f);
        Assert.True(f.Cycle.GetIsBloodMoon);
        Assert.Equal(5f, f.Cycle.EventCooldown);

        f.StepSeconds(2f);
        Assert.True(f.Cycle.GetIsBloodMoon);
        Assert.Equal(5f, f.Cycle.EventCooldown);
        // The 3 s blood moon ends on its 13th frame, so of these 16 frames only the last few run
        // the cooldown down, from 5 to about 4.
        f.StepSeconds(2f);
        Assert.True(f.Cycle.GetIsDay);
        Assert.InRange(f.Cycle.EventCooldown, 3.7f, 4.3f);

        f.Cycle.FinishTheDay(0f);
        Assert.Equal(0f, f.Cycle.EventCooldown);
    }

    [Fact]
    public void A_finish_with_no_delay_starts_the_new_day_on_the_next_frame()
    {
        using var f = new DayCycleFixture();
        f.StepSeconds(11f);
        // With zero delay the index rises inside the call, but the phase changes only on the next
        // frame.
        f.Cycle.FinishTheDay(0f);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.True(f.Cycle.GetIsNight);
        f.Step();
        Assert.True(f.Cycle.GetIsDay);
    }

    /// <summary>
    /// Forty frames cross the whole seconds 1 to 10, and each roll takes one draw. On an excluded
    /// day nothing is drawn, so the next value is the first one after the seed. The 100 s day keeps
    /// the night out of the count.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 10)]
    [InlineData(true, 40, 0)]
    public void Blood_moon_rolls_come_once_per_whole_second_crossed_and_never_on_an_excluded_day(bool excluded, int frames, int rolls)
    {
        using var f = new DayCycleFixture(c =>
        {
            c.dayDuration = 100f;
            if (excluded) c.daysToExcludeBloodMoon.Add(0);
        });
        Rand.Seed(11);
        f.Step(frames);
        // This has to be taken before Draws runs, because Draws reseeds the same generator.
        float next = Rand.Value;
        Assert.Equal(Draws(11, rolls), next);
    }

    [Fact]
    public void A_long_frame_rolls_for_every_whole_second_it_crosses()
    {
        using var f = new DayCycleFixture(c => c.dayDuration = 100f);
        Rand.Seed(5);
        // The first frame crosses seconds 1 and 2, and the second ends exactly on 5 and crosses 3,
        // 4 and 5, which makes five rolls.
        f.Runtime.Step(2.5f);
        f.Runtime.Step(2.5f);
        float next = Rand.Value;
        Assert.Equal(Draws(5, 5), next);
    }

    [Fact]
    public void The_rolls_of_a_long_frame_stop_at_the_first_that_starts_a_blood_moon()
    {
        using var f = new DayCycleFixture(c =>
        {
            c.dayDuration = 100f;
            c.bloodMoonChanceEachSecond = 100f;
        });
        Rand.Seed(9);
        // Seconds 1 and 2 are both crossed, but the roll for the first succeeds, so the second is
        // never drawn.
        f.Runtime.Step(2.5f);
        float next = Rand.Value;
        Assert.True(f.Cycle.GetIsBloodMoon);
        Assert.Equal(Draws(9, 1), next);
    }

    [Fact]
    public void A_sleep_whose_delay_outlasts_the_day_lets_the_night_begin_and_the_new_day_ends_it()
    {
        using var f = new DayCycleFixture(c => c.startNextDayDelay = 4f);
        var phases = new List<string>();
        f.Cycle.OnStateChangedTo += s => phases.Add(s.GetType().Name);
        // The finish comes on frame 32 and its 4 s delay ends on frame 48. Night begins on 41 as
        // usual and is cut off by the new day after seven frames. A finish asked for by day shows
        // no advert.
        f.StepSeconds(8f);
        f.Cycle.FinishTheDay();
        f.StepSeconds(4f);

        Assert.Equal(new[] { "DayState", "NightState", "DayState" }, phases);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.Equal(0, f.Cycle.InterstitialAdObject!.PresentCount);
    }

    [Fact]
    public void A_forced_day_brings_the_blood_moon_on_the_first_whole_second_past_half_unless_also_excluded()
    {
        using var forced = new DayCycleFixture(c => c.daysToForceIncludeBloodMoon.Add(0));
        // Half of the 10 s day is 5 s, and second 5 itself is not past it, so the forced blood
        // moon waits for second 6, on frame 24.
        forced.StepSeconds(6f - DayCycleFixture.Dt);
        Assert.True(forced.Cycle.GetIsDay);
        forced.Step();
        Assert.True(forced.Cycle.GetIsBloodMoon);

        using var both = new DayCycleFixture(c =>
        {
            c.daysToForceIncludeBloodMoon.Add(0);
            c.daysToExcludeBloodMoon.Add(0);
        });
        // Exclusion wins over forcing: at 9 s, well past second 6, it is still day.
        both.StepSeconds(9f);
        Assert.True(both.Cycle.GetIsDay);
    }

    [Fact]
    public void A_blood_moon_returns_to_the_day_at_the_same_progress_and_none_follows_that_day()
    {
        using var f = new DayCycleFixture(c => c.bloodMoonChanceEachSecond = 100f);
        Rand.Seed(3);
        f.StepSeconds(1f);
        var blood = Assert.IsType<BloodMoonState>(f.Cycle.GetCurrentState);
        Assert.Equal(1f, blood.GetDayProgress);

        // The blood moon's 13 frames count towards the day, so it resumes at 1 + 3.25 = 4.25, not
        // at 1.
        f.StepSeconds(3.25f);
        var day = Assert.IsType<DayState>(f.Cycle.GetCurrentState);
        Assert.Equal(4.25f, day.GetDayProgress);

        // Progress reaches 9.75 with a chance of 100, so a second blood moon would have shown if
        // the day allowed one.
        f.StepSeconds(5.5f);
        Assert.True(f.Cycle.GetIsDay);
        f.StepSeconds(0.5f);
        Assert.True(f.Cycle.GetIsNight);
    }

    [Fact]
    public void A_blood_moon_still_running_at_the_end_of_the_day_goes_straight_to_the_night()
    {
        using var f = new DayCycleFixture(c =>
        {
            c.bloodMoonChanceEachSecond = 100f;
            c.bloodMoonDuration = 20f;
        });
        Rand.Seed(3);
        f.StepSeconds(1f);
        Assert.True(f.Cycle.GetIsBloodMoon);
        // Day progress reaches 10.25 while only 9.25 of the blood moon's 20 s are used; the end of
        // the day takes precedence.
        f.StepSeconds(9.25f);
        Assert.True(f.Cycle.GetIsNight);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(-3, 0)]
    [InlineData(4, 4)]
    public void The_stored_index_is_read_clamped_and_written_back_at_creation(int? stored, int expected)
    {
        var store = new MemoryStore();
        if (stored is int s) store.SetInt(DayCycleFixture.Key, s);
        using var f = new DayCycleFixture(store: store);
        Assert.Equal(expected, f.Cycle.CurrentDayIndex);
        // The fallback of -99 would come back if creation had not written the index, so this tells
        // a stored 0 from a missing entry.
        Assert.Equal(expected, store.GetInt(DayCycleFixture.Key, -99));
        Assert.True(f.Cycle.WasInitialized);
    }

    [Theory]
    [InlineData(-3, true)]
    [InlineData(int.MinValue, true)]
    [InlineData(0, false)]
    public void A_negative_stored_index_is_refused_with_an_error(int stored, bool refused)
    {
        var store = new MemoryStore();
        store.SetInt(DayCycleFixture.Key, stored);
        using var f = new DayCycleFixture(store: store);
        Assert.Equal(0, f.Cycle.CurrentDayIndex);
        Assert.Equal(refused, f.Runtime.Logger.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("day index")));
    }

    /// <summary>
    /// Adding one to int.MaxValue would wrap to a negative number, which the next load would clamp
    /// to 0. The index stays at the maximum instead, and the new day still starts.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_last_day_index_saturates_instead_of_wrapping_to_day_zero(int stored, int next)
    {
        var store = new MemoryStore();
        store.SetInt(DayCycleFixture.Key, stored);
        using var f = new DayCycleFixture(store: store);
        f.Step();
        f.Cycle.FinishTheDay(0f);
        f.Step(2);
        Assert.Equal(next, f.Cycle.CurrentDayIndex);
        Assert.Equal(next, store.GetInt(DayCycleFixture.Key));
        Assert.True(f.Cycle.GetIsDay);
    }

    [Fact]
    public void The_day_index_survives_a_relaunch()
    {
        var store = new MemoryStore();
        using (var first = new DayCycleFixture(store: store))
        {
            first.StepSeconds(10.25f + 6.25f + 2f);
            Assert.Equal(1, first.Cycle.CurrentDayIndex);
        }
        // Only the store is shared between the two runs, so the index carries over while the phase
        // begins anew with a day.
        using var second = new DayCycleFixture(store: store);
        second.Step();
        Assert.Equal(1, second.Cycle.CurrentDayIndex);
        Assert.True(second.Cycle.GetIsDay);
    }

    /// <summary>
    /// An index of 0 counts as not set: the third entry gets its list position 2, the second keeps
    /// its 7, and the first gets 0 either way.
    /// </summary>
    [Fact]
    public void Authored_days_without_an_index_take_their_list_position()
    {
        DayData[] days = [];
        using var f = new DayCycleFixture(c =>
        {
            days = [Day(0), Day(7), Day(0)];
            c.days.AddRange(days);
        });
        Assert.Equal(new[] { 0, 7, 2 }, days.Select(d => d.DayIndex));

        static DayData Day(int index)
        {
            var day = new GameObject("Day").AddComponent<DayData>();
            day.DayIndex = index;
            return day;
        }
    }

    /// <summary>The value the shared generator gives after this many draws from the seed.</summary>
    private static float Draws(int seed, int count)
    {
        // Reseeding gives the same sequence as the run under test, but it also discards the
        // generator's current state.
        Rand.Seed(seed);
        for (int i = 0; i < count; i++) _ = Rand.Value;
        return Rand.Value;
    }
}
