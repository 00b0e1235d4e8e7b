/*
 * Plays whole rounds of fishing against a fixture: UseRod casts, strikes, reels in or stores
 * depending on the stage, and Step moves time on. The outcome is read from the rod, the manager,
 * the bar game and the lists of caught and failed results, together with what the round borrows
 * from the player: inputs, cursor, HUD and interaction. Tests bend the tuning before the scene
 * runs, to fix the bite time or to decide whether the bar is won, lost or left open. Whichever way
 * a round ends, the borrowed things must be handed back.
 */
using Inventory;

namespace Game.Tests.activities.fishing;

/// <summary>A cast at the water, the bite, the strike and the bar, as the player plays them with the use key.</summary>
public sealed class FishingTests
{
    /// <summary>
    /// The last two rows have equal ends, so the wait is fixed; with 0 and 0 the bite is due at
    /// once. The seed makes the drawn wait of each row repeatable.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 1)]
    [InlineData(2f, 4f, 2)]
    [InlineData(2f, 4f, 3)]
    [InlineData(3f, 3f, 4)]
    [InlineData(0f, 0f, 5)]
    public void A_fish_bites_after_a_random_wait_within_the_authored_range(float min, float max, int seed)
    {
        using var f = new FishingFixture(tune: t => t.waitForFishTimeRange = new Vector2(min, max));
        // Seeded after the fixture is built, so random draws made while building cannot shift the
        // wait drawn for this cast.
        Rand.Seed(seed);
        float waited = f.CastAndWaitForBite();
        // The wait starts in the cast's frame and is seen by the step after it ends.
        Assert.InRange(waited, min - FishingFixture.Dt, max + FishingFixture.Dt);
        // A bite alone does not open the bar: the cast stays out and the game stays inactive until
        // the strike.
        Assert.True(f.Rod.IsFishing);
        Assert.False(f.Game.IsGameActive);
    }

    [Fact]
    public void A_hooked_fish_waits_for_the_strike_however_long_it_takes()
    {
        using var f = new FishingFixture();
        f.CastAndWaitForBite();
        f.Step(30f);
        Assert.True(f.Rod.FishOnNuke);
        Assert.False(f.Game.IsGameActive);
        f.UseRod();
        Assert.True(f.Game.IsGameActive);
    }

    [Fact]
    public void A_win_hands_the_rod_the_fish_raises_the_caught_event_once_and_using_the_rod_stores_it()
    {
        using var f = new FishingFixture();
        // Records the flag as the handlers see it. The list [true, false] checked below therefore
        // proves one start and one stop, with the flag already changed when the event is raised.
        var updates = new List<bool>();
        FishingManager.OnIsFishingUpdatedEvent += () => updates.Add(FishingManager.Instance!.IsFishing);
        // Asserts at the moment of the event: the manager must have left its fishing state before
        // it announces the fish.
        FishingManager.OnCaughtFishEvent += _ => Assert.False(f.Manager.IsFishing);
        f.HookFish();
        Assert.False(PlayerData.MovementInput.IsEnabled);
        Assert.False(PlayerData.CameraInput.IsEnabled);
        // The zone covers the bar: 0.5 progress a second from 0.5.
        f.Step(1.5f);

        // The missing 0.5 of progress at 0.5 a second takes 1 s, so the win falls inside the 1.5 s
        // just stepped.
        Assert.Same(f.Easy, Assert.Single(f.Caught));
        Assert.Equal(0, f.Failed);
        Assert.False(f.Manager.IsFishing);
        Assert.False(f.Rod.IsFishing);
        Assert.False(f.Game.IsGameActive);
        Assert.Same(f.Easy, Assert.IsType<FishInstance>(f.Rod.CaughtFish).Config);
        Assert.True(PlayerData.MovementInput.IsEnabled);
        Assert.True(PlayerData.CameraInput.IsEnabled);
        Assert.Equal([true, false], updates);

        // This use stores the fish and must not cast again; the caught list still has one entry
        // afterwards, so storing does not count as a second catch.
        f.UseRod();
        Assert.Null(f.Rod.CaughtFish);
        Assert.Equal(1, f.FishIn(f.Easy));
        Assert.False(f.Rod.IsFishing);
        Assert.Single(f.Caught);
    }

    [Fact]
    public void A_lost_bar_raises_the_failed_event_and_the_rod_comes_back_empty()
    {
        // The second argument of Fish decides how the bar goes: with -1 it is lost within the same
        // 1.5 s that win it for the easy fish.
        using var f = new FishingFixture(tune: t => t.fishProbabilities[0].FishConfig = FishingFixture.Fish("Lost", -1f));
        f.HookFish();
        f.Step(1.5f);

        Assert.Equal(1, f.Failed);
        Assert.Empty(f.Caught);
        Assert.False(f.Manager.IsFishing);
        Assert.False(f.Rod.IsFishing);
        Assert.Null(f.Rod.CaughtFish);
        Assert.False(f.Game.IsGameActive);
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(PlayerData.MovementInput.IsEnabled);
        Assert.True(PlayerData.CameraInput.IsEnabled);
    }

    [Fact]
    public void A_caught_fish_that_does_not_fit_falls_at_the_player()
    {
        using var f = new FishingFixture();
        // Hoes are added one by one until no slot is empty, which leaves the fish nowhere to go.
        var hoe = Assets.Load<ItemConfig>("ItemConfigs/Hoe")!;
        while (f.Inventory.Slots.Any(s => s.ItemsVolume.IsEmpty)) PlayerData.InventoryPresenter.AddOne(hoe);
        // The saved text stands for the whole inventory, so one comparison after the use shows
        // that the refused fish changed no slot.
        string before = f.Inventory.GetSaveData();
        f.HookFish();
        f.Step(1.5f);
        var fish = f.Rod.CaughtFish!;
        f.UseRod();

        Assert.Equal(before, f.Inventory.GetSaveData());
        var dropped = Assert.Single(f.Runtime.FindObjectsOfType<WorldItemObject>());
        // The dropped object must carry the same instance the rod held, not a new fish of the same
        // kind.
        Assert.Same(fish, dropped.GetStoredInstance);
        Assert.True(Vector3.Distance(dropped.Transform.Position, PlayerData.PlayerTransform.Position) < 2f);
    }

    [Fact]
    public void Using_the_rod_before_the_bite_reels_in_with_nothing_caught()
    {
        using var f = new FishingFixture();
        int fishInputs = 0;
        // The input event is expected twice, once for the cast and once for reeling in.
        FishingManager.OnFishInput += () => fishInputs++;
        f.UseRod();
        f.Step(1f);
        f.UseRod();
        Assert.False(f.Rod.IsFishing);
        Assert.False(f.Manager.IsFishing);
        Assert.Equal(2, fishInputs);
        // Reeling in has to cancel the pending bite as well; otherwise a fish could still take the
        // hook after the float is back. An early reel-in counts as neither a catch nor a failure.
        f.Step(5f);
        Assert.False(f.Rod.FishOnNuke);
        Assert.Empty(f.Caught);
        Assert.Equal(0, f.Failed);
    }

    [Fact]
    public void The_rod_casts_only_at_fishing_water_within_reach_of_the_player()
    {
        using var f = new FishingFixture();
        Assert.True(f.Rod.CanBeUsed);
        // 1.6 m up at 12°: the water is met 7.5 m ahead, past the 6 m reach.
        f.Eye.Rotation = Rotations.Euler(12f, 0, 0);
        // A step passes before CanBeUsed is read, so that the rod has seen the new direction of
        // the eye.
        f.Step();
        Assert.False(f.Rod.CanBeUsed);
        f.UseRod();
        Assert.False(f.Rod.IsFishing);
        // The ground before the water is no place to fish.
        f.Eye.Rotation = Rotations.Euler(60f, 0, 0);
        // At 60° down from 1.6 m the look meets the ground about 0.9 m ahead (1.6 / tan 60°). That
        // is well within reach, so here it is the surface and not the distance that refuses the
        // cast.
        f.Step();
        Assert.False(f.Rod.CanBeUsed);
        f.UseRod();
        Assert.False(f.Rod.IsFishing);
    }

    [Theory]
    [InlineData("walk away")]
    [InlineData("pause")]
    [InlineData("die")]
    public void Leaving_pausing_or_dying_during_the_bar_ends_it_and_hands_back_the_inputs(string how)
    {
        // A fish built with 0 neither wins nor loses the bar by itself, so whatever ends it must
        // be the case under test.
        using var f = new FishingFixture(tune: t => t.fishProbabilities[0].FishConfig = FishingFixture.Fish("Slow", 0f));
        f.HookFish();
        Assert.True(f.Panel.ActiveSelf);
        Assert.False(f.BaseHudMark.ActiveSelf);
        switch (how)
        {
            case "walk away":
                // Moves the player straight to a spot 8 m back in one call, so that the distance
                // check sees a jump and no walking time is needed.
                f.Parts.Controller.Motor.SetPositionAndRotation(new Vector3(0f, 0.02f, -8f), Quaternion.Identity, bypassInterpolation: true);
                break;
            case "pause":
                // The object passed here is passed to Disable again further down, which pairs the
                // two calls.
                f.PauseToggle.Enable(f.PauseToggle);
                break;
            case "die":
                f.Life.TriggerDeath();
                break;
        }
        f.Step(2);

        Assert.False(f.Manager.IsFishing);
        Assert.False(f.Rod.IsFishing);
        Assert.False(f.Game.IsGameActive);
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(f.BaseHudMark.ActiveSelf);
        // Breaking off counts as a failed round, and it must be reported once, not once for each
        // thing that ends it.
        Assert.Equal(1, f.Failed);
        if (how == "walk away")
        {
            // After walking away nothing else holds the player, so both inputs must be back
            // already.
            Assert.True(PlayerData.MovementInput.IsEnabled);
            Assert.True(PlayerData.CameraInput.IsEnabled);
        }
        else
        {
            // Only the pause or the death still holds the player.
            f.PauseToggle.Disable(f.PauseToggle);
            // In the death case the Disable above runs without an Enable from this test; it is the
            // respawn that gives the player back.
            if (how == "die") f.Life.RespawnPlayer();
            f.Step();
            Assert.True(PlayerData.MovementInput.IsEnabled);
            Assert.True(PlayerData.CameraInput.IsEnabled);
        }
    }

    /// <summary>
    /// Covers both ways to have nothing to catch: an empty table, and a table whose two rows have
    /// zero probability.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_table_without_a_fish_that_can_bite_refuses_the_cast_with_one_error(int rows)
    {
        // ToList builds the new rows before the assignment happens, so the lambda still reads the
        // fish of the old table. With 0 rows the lambda does not run at all.
        using var f = new FishingFixture(tune: t => t.fishProbabilities =
            Enumerable.Range(0, rows).Select(_ => new FishProbability { FishConfig = t.fishProbabilities[0].FishConfig, Probability = 0f }).ToList());
        f.UseRod();
        Assert.False(f.Rod.IsFishing);
        Assert.False(f.Manager.IsFishing);
        Assert.Single(f.Errors, e => e.Contains("No fish can bite", StringComparison.Ordinal));
        // Waits 10 s to show that the refused cast has left no bite pending.
        f.Step(10f);
        Assert.False(f.Rod.FishOnNuke);
    }

    [Fact]
    public void Interaction_is_switched_off_while_a_cast_is_out()
    {
        using var f = new FishingFixture();
        var interaction = f.Parts.ViewSetups.interactionSwitch;
        Assert.True(interaction.IsEnabled);
        // No step follows either use, so interaction has to switch within the call, off with the
        // cast and on again with the reel-in.
        f.UseRod();
        Assert.False(interaction.IsEnabled);
        f.UseRod();
        Assert.True(interaction.IsEnabled);
    }

    [Fact]
    public void The_bar_shows_while_it_runs_with_the_base_hud_hidden_and_the_cursor_free()
    {
        using var f = new FishingFixture();
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(f.Runtime.Input.CursorLocked);
        f.HookFish();
        Assert.True(f.Panel.ActiveSelf);
        Assert.False(f.BaseHudMark.ActiveSelf);
        Assert.False(f.Runtime.Input.CursorLocked);
        // The 1.5 s win the bar, and its end must undo all three changes: panel, base HUD and
        // cursor.
        f.Step(1.5f);
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(f.BaseHudMark.ActiveSelf);
        Assert.True(f.Runtime.Input.CursorLocked);
    }

    [Fact]
    public void The_fishing_hint_is_tried_at_each_start_and_stop_until_shown_and_then_stored()
    {
        // Both fixtures share this store, so the second one sees what the first wrote, as a
        // relaunch would.
        var store = new MemoryStore();
        static void NoBite(FishingTuning t) => t.waitForFishTimeRange = new Vector2(20f, 20f);
        using (var f = new FishingFixture(store, NoBite))
        {
            // The display's cooldown refuses it in the first seconds.
            f.UseRod();
            // A missing key would read as the default of -1. Reading 0 means the refused try was
            // stored as not yet shown, so the hint stays due.
            Assert.Equal(0, store.GetInt(FishingFixture.HintKey, -1));
            f.Step(4f);
            // This use reels in, and the hint is tried at the stop too; by now the cooldown has
            // passed.
            f.UseRod();
            Assert.Equal(1, store.GetInt(FishingFixture.HintKey, -1));
            Assert.True(NotificationsDisplay.Instance!.notificationPanel.ActiveSelf);
        }
        using (var again = new FishingFixture(store, NoBite))
        {
            // Waits the same 4 s as before, so a hidden panel is due to the stored 1 and not to
            // the cooldown.
            again.Step(4f);
            again.UseRod();
            Assert.False(NotificationsDisplay.Instance!.notificationPanel.ActiveSelf);
        }
    }

    [Fact]
    public void A_bar_won_in_its_first_step_leaves_the_player_free()
    {
        // Progress starts at the full mark, so the bar is won as soon as it is evaluated. Start
        // and end then fall almost together, and the end must still release what the start took.
        using var f = new FishingFixture(tune: t => t.initialCatchingProgress = 1f);
        f.CastAndWaitForBite();
        f.UseRod();
        f.Step(2);
        Assert.Single(f.Caught);
        Assert.False(f.Game.IsGameActive);
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(PlayerData.MovementInput.IsEnabled);
        Assert.True(PlayerData.CameraInput.IsEnabled);
    }
}
