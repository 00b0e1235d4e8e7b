/*
 * Plays a stepped game through going to bed: when the bed refuses, the frame order of a night's
 * sleep, repeated use, a death on the way and the screen fade. Each test builds its own
 * SurvivalFixture, brings it to the wanted time of day, uses the bed and steps on before checking.
 * The step lengths rest on one timeline counted from the use of the bed: lying down ends at 1 s,
 * the day finishes at 3 s and the new day starts at 5 s.
 */
namespace Game.Tests.world.sleep;

public sealed class SleepingTests
{
    public enum Moment { Day, DayWithTasksDone, BloodMoon, ColdNight, WarmNight }

    [Theory]
    [InlineData(Moment.Day, false, "Cant Sleep Yet")]
    [InlineData(Moment.DayWithTasksDone, true, "")]
    [InlineData(Moment.BloodMoon, false, "Cant Sleep Yet")]
    [InlineData(Moment.ColdNight, false, "Too cold to sleep")]
    [InlineData(Moment.WarmNight, true, "")]
    public void The_bed_refuses_by_day_with_tasks_open_and_when_cold_and_lets_a_warm_player_sleep_at_night(Moment moment, bool sleeps, string told)
    {
        using var f = new SurvivalFixture();
        f.Step();
        switch (moment)
        {
            case Moment.DayWithTasksDone: f.Tasks.CompleteAllCurrentTasks(); break;
            case Moment.BloodMoon: f.Cycle.SetBloodMoonState(); break;
            case Moment.ColdNight: f.StepToNight(); break;
            // The fuel is set after the steps to night, so those steps cannot burn any of it. This
            // line is all that sets a warm night apart from a cold one.
            case Moment.WarmNight: f.StepToNight(); f.Oven.FuelLeft = 100f; break;
        }
        f.Step();
        f.Bed.OnInteraction(default);
        // Past the end of the sleep at 3 s, where the day index rises, but short of the new day at
        // 5 s.
        f.StepSeconds(3.5f);

        Assert.Equal(sleeps ? 1 : 0, f.Cycle.CurrentDayIndex);
        // The first message is given by its key and shown as other words; the rest are shown as
        // written in the cases.
        Assert.Equal(told == "Cant Sleep Yet" ? "Not tired yet" : told, f.NotificationTitle.Value);
        bool soundTried = f.Runtime.Logger.Entries.Any(e => e.Message.StartsWith("Playing attempt failed"));
        Assert.Equal(moment == Moment.ColdNight, soundTried);
    }

    [Fact]
    public void A_sleep_finishes_the_day_then_announces_it_then_the_new_day_starts_after_the_delay()
    {
        using var f = new SurvivalFixture();
        var log = new List<string>();
        // The frame number goes into each entry, so the comparison below checks timing as well as
        // order.
        void Record(string what) => log.Add($"{Time.FrameCount}: {what}");
        DayCycleContext.OnDayFinishedEvent += () => Record("day finished");
        // The text is built when the event fires, so it proves that the day was already advanced
        // and stored by the time the sleep is announced.
        PlayerSleepManager.OnPlayerWentToSleepEvent += () =>
            Record($"went to sleep, day {f.Cycle.CurrentDayIndex} stored {f.Store.GetInt(SurvivalFixture.DayKey)}, fuel {f.Oven.FuelLeft}");
        f.StepToNight();
        f.Oven.FuelLeft = 100f;
        f.Bed.OnStartedLayDownAnimationEvent += () => Record("lie down");
        f.Bed.OnFinishedLayDownAnimationEvent += () => Record($"asleep, {f.Cycle.InterstitialAdObject!.PresentCount} adverts");
        f.Bed.OnStartedWakeUpAnimationEvent += () => Record("wake up");
        f.Bed.OnFinishedWakeUpAnimationEvent += () => Record("awake");
        f.Cycle.OnNewDayStartedEvent += () => Record("new day");
        int start = Time.FrameCount;
        f.Bed.OnInteraction(default);
        // 5 s at 16 frames a second is 80 frames, just enough to reach the new day.
        f.StepSeconds(5f);

        // 16 frames a second: lying down 1 s, asleep 2 s, the new day 2 s after the sleep, waking 1 s; the oven
        // burnt 3 s and its sleep share of 20.
        string At(int frames, string what) => $"{start + frames}: {what}";
        Assert.Equal(new[]
        {
            At(0, "lie down"), At(16, "asleep, 1 adverts"), At(48, "day finished"),
            At(48, "went to sleep, day 1 stored 1, fuel 77"), At(48, "wake up"), At(64, "awake"), At(80, "new day"),
        }, log);
        Assert.True(f.Cycle.GetIsDay);
    }

    [Fact]
    public void A_second_use_of_the_bed_while_the_day_is_ending_neither_announces_a_second_sleep_nor_finishes_a_second_day()
    {
        using var f = new SurvivalFixture();
        f.GoToBedAtNight();
        // Between the day's end at 3 s and the new day at 5 s, the span in which IsFinishingDay
        // holds.
        f.StepSeconds(3.5f);
        Assert.True(f.Cycle.IsFinishingDay);
        f.Bed.OnInteraction(default);
        f.Sleep.GoToSleep();
        f.Sleep.TryGoingToSleep();
        // Longer than a whole sleep of 5 s, so a second one would have had time to show in the
        // counts.
        f.StepSeconds(6f);

        Assert.Equal(1, f.Sleeps);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.True(f.Cycle.GetIsDay);
    }

    [Fact]
    public void A_death_while_lying_down_swaps_the_sleep_for_the_respawn_and_the_day_ends_once()
    {
        using var f = new SurvivalFixture();
        f.GoToBedAtNight();
        // Half a second after lying down ended: the screen is fully dark, but the sleep has not
        // finished the day.
        f.StepSeconds(1.5f);
        Assert.Equal(1f, f.Fade.Color.A);
        f.Life.TriggerDeath(f.Killer);
        f.StepSeconds(3f);
        // The respawn starts from a clear screen, though the player died in the dark.
        Assert.Equal(0f, f.Fade.Color.A);
        f.StepSeconds(6f);

        Assert.Equal(0, f.Sleeps);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.Equal(1, f.Cycle.InterstitialAdObject!.PresentCount);
        Assert.True(f.Parts.Movement.IsEnabled);
    }

    [Fact]
    public void The_screen_darkens_once_lying_down_ends_and_clears_as_the_player_wakes_and_developer_mode_keeps_the_advert_away()
    {
        using var f = new SurvivalFixture();
        DeveloperMode.SetDeveloperModeEnabled(true);
        f.GoToBedAtNight();
        // Stops one frame short of the end of lying down, so the screen must still be clear.
        f.StepSeconds(1f - SurvivalFixture.Dt);
        Assert.Equal(0f, f.Fade.Color.A);
        f.StepSeconds(0.5f + SurvivalFixture.Dt);
        Assert.Equal(1f, f.Fade.Color.A);
        // Brings the total to one frame before 3 s, the last dark moment before waking starts to
        // clear the screen.
        f.StepSeconds(1.5f - SurvivalFixture.Dt);
        Assert.Equal(1f, f.Fade.Color.A);
        f.StepSeconds(0.5f + SurvivalFixture.Dt);
        Assert.Equal(0f, f.Fade.Color.A);
        Assert.Equal(0, f.Cycle.InterstitialAdObject!.PresentCount);
    }
}
