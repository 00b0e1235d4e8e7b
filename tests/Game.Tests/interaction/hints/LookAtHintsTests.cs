/*
 * Covers when a hint triggers, how often, and which notification reaches the panel. Tests build a
 * hint in a HintsFixture, turn the eye or move the player, step the clock, then read the trigger
 * count, the look time and the panel's title. A trigger waits for the look time and for the
 * interval since the start or the last trigger, and stops at the maximum count, so step lengths
 * are chosen just short of and just past those limits. The title stays until cleared, so tests
 * wipe it before expecting a new one. The last class measures the homestead's own texts against
 * the panel.
 */
using __Scipts.Plants_System;
using static Game.Tests.interaction.hints.HintsFixture;

namespace Game.Tests.interaction.hints;

public sealed class LookAtHintsTests
{
    /// <summary>
    /// The single notification is meant for any hand without exceptions, so what the player holds
    /// cannot keep it from showing. A maxCount of 0 means no limit, and an empty saveKey leaves the
    /// count unsaved.
    /// </summary>
    private static InteractionPointAtNotification LadderHint(HintsFixture f, float lookTime, float frequency, int maxCount = 0, string saveKey = "")
    {
        var hint = f.Target<InteractionPointAtNotification>(lookTime, frequency, maxCount, saveKey);
        hint.Notifications.Add(ForAnyHand("Ladder"));
        return hint;
    }

    [Fact]
    public void A_hint_shows_after_a_steady_look_and_again_no_sooner_than_its_interval()
    {
        using var f = new HintsFixture();
        var hint = LadderHint(f, lookTime: 2f, frequency: 10f);
        f.LookAhead(false);
        // Looking away for ten seconds lets the 10 s interval, which also runs from the start, go
        // by. After that only the look time can hold the hint back.
        f.StepSeconds(10f);

        f.LookAhead(true);
        f.StepSeconds(1.5f);
        // The two looks of 1.5 s add up to 3 s, more than the 2 s needed, so a count still at 0
        // shows that looking away starts the time afresh.
        f.LookAhead(false);
        f.Step(2);
        f.LookAhead(true);
        f.StepSeconds(1.5f);
        Assert.Equal(0, hint.TriggeredTimes);
        Assert.Equal("", f.Shown);

        f.LookAhead(false);
        f.Step(2);
        f.LookAhead(true);
        f.StepSeconds(1.9f);
        Assert.Equal(0, hint.TriggeredTimes);
        f.StepSeconds(0.2f);
        Assert.Equal(1, hint.TriggeredTimes);
        Assert.Equal(Text("Ladder"), f.Shown);

        f.ClearShown();
        // The trigger came about 0.1 s before the end of the last step, so this brings the time
        // since then to about 9.9 s, short of the 10 s interval. The next 0.3 s takes it to about
        // 10.2 s.
        f.StepSeconds(9.8f);
        Assert.Equal(1, hint.TriggeredTimes);
        f.StepSeconds(0.3f);
        Assert.Equal(2, hint.TriggeredTimes);
        Assert.Equal(Text("Ladder"), f.Shown);
    }

    [Fact]
    public void Nothing_triggers_in_the_first_interval_after_start_nor_while_paused()
    {
        using var f = new HintsFixture();
        var hint = LadderHint(f, lookTime: 1f, frequency: 6f);
        // The 1 s look is long complete after 5 s, so only the 6 s interval since the start keeps
        // the hint back.
        f.StepSeconds(5f);
        Assert.Equal(0, hint.TriggeredTimes);

        f.Runtime.Clock.TimeScale = 0f;
        float looked = hint.PointingTime;
        // Frames still run at time scale 0, yet neither the look time nor the interval may
        // advance. If they did, 5 s and 3 s would pass the 6 s interval here; instead the trigger
        // comes once play goes on, at 5 s plus 1.2 s.
        f.StepSeconds(3f);
        Assert.Equal(looked, hint.PointingTime);
        Assert.Equal(0, hint.TriggeredTimes);

        f.Runtime.Clock.TimeScale = 1f;
        f.StepSeconds(1.2f);
        Assert.Equal(1, hint.TriggeredTimes);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_hint_stops_at_its_count_and_a_stored_count_holds_across_a_relaunch(bool storeCount, int triggersAfterRelaunch)
    {
        // Both fixtures use this store and the first is disposed before the second opens, so a
        // count can carry over only by having been written here.
        var store = new MemoryStore();
        string key = storeCount ? "Hint_Test" : "";
        using (var first = new HintsFixture(store))
        {
            var hint = LadderHint(first, lookTime: 0.5f, frequency: 1f, maxCount: 3, saveKey: key);
            // At a 1 s interval 20 s leaves room for far more than three triggers, so a count of 3
            // means that the limit stopped it.
            first.StepSeconds(20f);
            Assert.Equal(3, hint.TriggeredTimes);
            if (storeCount) Assert.Equal(3, store.GetInt(key));
            else Assert.False(store.HasKey(key));
        }
        using var second = new HintsFixture(store);
        var again = LadderHint(second, lookTime: 0.5f, frequency: 1f, maxCount: 3, saveKey: key);
        int triggered = 0;
        // TriggeredTimes ends at 3 whether the count was restored or earned again, so new triggers
        // are counted through the event.
        PointAtNotification.OnPointAtNotificationTriggeredEvent += () => triggered++;
        second.StepSeconds(20f);
        Assert.Equal(triggersAfterRelaunch, triggered);
        Assert.Equal(3, again.TriggeredTimes);
    }

    [Fact]
    public void Every_fitting_notification_shows_in_turn_and_the_hand_decides_which_fit()
    {
        using var f = new HintsFixture();
        var hoe = Kind("Hoe");
        var can = Kind("Can");
        // With an interval of 0 the 0.5 s look is the only wait, so one second is enough for a
        // trigger after each change of hand.
        var hint = f.Target<InteractionPointAtNotification>(0.5f, 0f);
        hint.Notifications.Add(ForAnyHand("Ladder", can));
        hint.Notifications.Add(ForHand("Dig Here", hoe));
        f.StepSeconds(1f);
        Assert.Equal(Text("Ladder"), f.Shown);

        f.Hold(can);
        f.ClearShown();
        f.StepSeconds(1f);
        // With the can in hand neither notification fits: it is the exception of the first and not
        // the kind the second expects. The hint still triggers and counts, but nothing reaches the
        // panel.
        Assert.True(hint.TriggeredTimes >= 2);
        Assert.Equal("", f.Shown);

        f.Hold(hoe);
        f.StepSeconds(1f);
        // Both fit now, since the hoe is no exception of the first. The title left at the end is
        // that of the second in the list.
        Assert.Equal(Text("Dig Here"), f.Shown);
    }

    /// <summary>
    /// When any hand will do, only the exceptions can rule a hand out, so an empty hand passes.
    /// Otherwise the expected kind must be among those held, and one match is enough: Can and Hoe
    /// together satisfy Hoe.
    /// </summary>
    public static TheoryData<string[], bool, string[], string?, bool> HandCases() => new()
    {
        // hand kinds, on any hand, its exceptions, the expected kind, shows
        { ["Can"], true, ["Can"], null, false },
        { ["Can"], false, [], "Hoe", false },
        { ["Can"], true, [], null, true },
        { ["Can", "Hoe"], false, [], "Hoe", true },
        { [], false, [], "Hoe", false },
        { [], true, ["Can"], null, true },
    };

    [Theory]
    [MemberData(nameof(HandCases))]
    public void A_notification_is_meant_for_a_hand_holding_its_kind_or_for_any_hand_but_its_exceptions(
        string[] hand, bool onAnyHand, string[] exceptions, string? expected, bool shows)
    {
        var kinds = new Dictionary<string, InteractionItemType>();
        // Gives one instance per name, so a kind in the hand and the same kind in the rule are the
        // same object, as they would be when both refer to one asset.
        InteractionItemType K(string n) => kinds.TryGetValue(n, out var k) ? k : kinds[n] = Kind(n);
        var data = new InteractionNotificationData
        {
            TriggerOnAnyType = onAnyHand,
            ExceptedTriggerOnAnyTypes = exceptions.Select(K).ToList(),
            ExpectedHandItemType = expected is null ? null : K(expected),
        };
        Assert.Equal(shows, data.ShouldBeTriggered(hand.Select(K).ToList()));
    }

    [Fact]
    public void A_near_object_hint_counts_time_only_inside_its_distance_and_keeps_it_while_away()
    {
        using var f = new HintsFixture();
        // The eye faces away for the whole test, so the time that is counted can come only from
        // the player's distance.
        f.LookAhead(false);
        var hint = new GameObject("Well Hint").AddComponent<NearObjectNotification>();
        hint.Origin = new GameObject("Well").Transform;
        hint.Origin.Position = new Vector3(20f, 0f, 0f);
        hint.MaxNotificationDistance = 5f;
        hint.LookTimeBeforeTrigger = 2f;
        hint.Notifications.Add(ForAnyHand("Fill The Can"));
        f.StepSeconds(1f);

        // The well is at x = 20 and the limit is 5, so x = 15 lies exactly on the edge and must
        // not count, while x = 16, at 4 m, does.
        f.Player.Position = new Vector3(15f, 0f, 0f);
        f.StepSeconds(3f);
        Assert.Equal(0f, hint.PointingTime);

        f.Player.Position = new Vector3(16f, 0f, 0f);
        f.StepSeconds(1.2f);
        f.Player.Position = new Vector3(0f, 0f, 0f);
        f.StepSeconds(3f);
        // About 1.2 s near the well, which the 3 s away neither add to nor clear; the range allows
        // three frames either way. The 0.9 s that follow bring it to about 2.1 s, past the 2 s
        // needed.
        Assert.InRange(hint.PointingTime, 1.15f, 1.25f);
        Assert.Equal(0, hint.TriggeredTimes);

        f.Player.Position = new Vector3(16f, 0f, 0f);
        f.StepSeconds(0.9f);
        Assert.Equal(1, hint.TriggeredTimes);
        Assert.Equal(Text("Fill The Can"), f.Shown);
    }

    /// <summary>
    /// Pairs each state with the title its hint should show, or null where it should show none.
    /// </summary>
    public static TheoryData<string, string?> PlotStates() => new()
    {
        { "Empty", "Dig Here" },
        { "Digged", "Plant Here" },
        { "NeedsWatering", "Needs Water" },
        { "Growing", null },
        { "Grown", null },
    };

    [Theory]
    [MemberData(nameof(PlotStates))]
    public void A_crop_plot_hint_tells_what_its_state_wants_and_nothing_while_it_grows(string state, string? title)
    {
        using var f = new HintsFixture();
        var (plot, hint) = Plot(f);
        // Lets the plot start before its state is replaced.
        f.Step(1);
        // A growing plot needs its water to stay growing, a thirsty one must have none.
        plot.WateredPercentage = state == "NeedsWatering" ? 0f : 1f;
        plot.SetState(state switch
        {
            "Digged" => new DiggedState(plot),
            "NeedsWatering" => new NeedsWateringState(plot),
            "Growing" => new GrowingState(plot),
            "Grown" => new GrownState(plot),
            _ => new EmptyState(plot),
        });
        f.Step(1);
        f.ClearShown();
        f.StepSeconds(1.5f);
        // The 1.5 s hold one look of 1 s but not two. The trigger is counted and saved in the
        // growing and grown states as well, although they have nothing to show.
        Assert.Equal(1, hint.TriggeredTimes);
        Assert.Equal(1, f.Store.GetInt("Hint_Plot"));
        Assert.Equal(title is null ? "" : Text(title), f.Shown);
    }

    [Fact]
    public void A_failed_watering_shows_its_notification_at_once_even_when_the_hint_is_used_up()
    {
        using var f = new HintsFixture();
        var (plot, hint) = Plot(f);
        hint.HasMaxTriggerCount = true;
        // A limit of 0 is used up from the start, so the hint cannot trigger by being looked at
        // and the title below can come only from the failed watering.
        hint.MaxTriggerCount = 0;
        f.Step(1);
        plot.SetState(new NeedsWateringState(plot));
        var can = (global::Inventory.WaterContainerInstance)Assets.Load<global::Inventory.ItemConfig>("ItemConfigs/WateringCan")!.CreateInstance();
        can.WaterLeft = 0;
        f.Step(1);
        f.ClearShown();

        // No step follows the call, so the notification has to be shown from within it.
        Assert.False(plot.TryWaterThePlace(can));
        Assert.Equal(Text("Can Is Empty"), f.Shown);
        Assert.Equal(0, hint.TriggeredTimes);
    }

    /// <summary>
    /// Builds a plot straight ahead of the eye with its hint on the same object, linked through
    /// plantPlaceContext. Creation is deferred until the return, so both start with their fields
    /// set; callers step a frame before they change the plot's state.
    /// </summary>
    private static (PlantPlaceContext, PlantPlacePointAtNotification) Plot(HintsFixture f)
    {
        var tuning = Assets.Load<CropsTuning>(CropsInstaller.TuningPath)!;
        using var _ = f.Runtime.DeferCreation();
        var plot = CropsInstaller.BuildPlot(1, "plot-under-test", new Vector3(0f, 0f, 2.5f), null, tuning);
        // The plot stands on the ground, so a 3.4 m high box centred on it reaches 1.7 m up, just
        // enough for the level gaze from 1.6 m to meet it.
        plot.GameObject.AddComponent<BoxCollider>().Size = new Vector3(2f, 3.4f, 1f);
        var hint = plot.GameObject.AddComponent<PlantPlacePointAtNotification>();
        hint.plantPlaceContext = plot;
        hint.LookTimeBeforeTrigger = 1f;
        hint.SaveTriggerCount = true;
        hint.saveKey = "Hint_Plot";
        hint.EmptyNotification = ForAnyHand("Dig Here");
        hint.DiggedNotification = ForAnyHand("Plant Here");
        hint.WateringNotification = ForAnyHand("Needs Water");
        hint.FailedWateringNotification = new NotificationData { Title = "Can Is Empty", MainText = "Can Is Empty Hint" };
        return (plot, hint);
    }
}

/// <summary>The homestead's hint notices, in every language, on the notification panel.</summary>
public sealed class HintTextsFitTests
{
    [Fact]
    public void Every_hint_fits_the_notification_panel_in_every_language()
    {
        using var f = new HintsFixture();
        var tuning = Assets.Load<HintsTuning>(HintsInstaller.TuningPath)!;
        // OfType drops nulls, so a note left unset in the tuning lowers the total and fails the
        // count below.
        var notes = new[] { tuning.ladder, tuning.oven, tuning.well }.SelectMany(s => s.notifications).Select(n => n.Notification)
            .Concat([tuning.cropPlotEmpty.Notification, tuning.cropPlotDigged.Notification, tuning.cropPlotNeedsWater.Notification,
                tuning.cropPlotFailedWatering, tuning.itemsNotFit])
            .OfType<NotificationData>().ToList();
        Assert.Equal(8, notes.Count);
        // No time passes between the notes in the loop, so with a cooldown the panel could refuse
        // one that follows another.
        f.Display.notificationCooldown = 0f;
        var problems = new List<string>();
        foreach (var language in LocalizationManager.LanguageList)
        {
            LocalizationManager.SetLanguage(language);
            foreach (var note in notes)
            {
                Assert.True(f.Display.TryShowNotification(note));
                // A text fits when the height it wants is within half a unit of its box. Misfits
                // are collected instead of asserted one by one, so a single run lists them for all
                // languages.
                foreach (var text in new[] { f.Display.titleText!, f.Display.mainText! })
                    if (text.PreferredHeight > text.RectTransform.Rect.Height + 0.5f)
                        problems.Add($"{language} {note.AssetPath} \"{text.Value}\" is {text.PreferredHeight} high in {text.RectTransform.Rect.Height}");
            }
        }
        Assert.Empty(problems);
        // Trouble that is only logged while languages change or notes are shown fails the test
        // too.
        Assert.DoesNotContain(f.Runtime.Logger.Entries, e => e.Level == LogLevel.Error);
    }
}
