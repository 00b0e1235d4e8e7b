/*
 * Checks the oven's fuel and the player's warmth in a survival fixture with a day cycle, a player
 * and a store. Fuel falls with time, with sleep and with a respawn, rises with firewood, and is
 * kept in the store between launches. The player is warm by day and in a blood moon whatever the
 * fuel, so a test that wants the oven to matter has to step into the night first. Several tests
 * set the burn rate to 0 or 0.5 to separate the change they measure from ordinary burning.
 */
using Game.Tests.world;
using Inventory;

namespace Game.Tests.activities.oven;

public sealed class OvenAndHeatTests
{
    [Fact]
    public void The_oven_burns_down_to_empty_and_a_cold_night_comes_once_it_is_out()
    {
        using var f = new SurvivalFixture();
        // The night must come first, because by day the player is warm even beside an empty oven.
        f.StepToNight();
        f.Oven.FuelLeft = 0.5f;
        Assert.True(f.Heat.IsHeated);
        var changes = 0;
        // Subscribed after the fuel is set, so the one change counted is the turn to cold.
        f.Heat.OnIsHeatedUpdatedEvent += () => changes++;

        // At one unit a second 0.5 fuel lasts 0.5 s. Stopping one frame short still finds the
        // player warm; the next second takes the oven past empty, where the fuel must rest at
        // exactly 0.
        f.StepSeconds(0.5f - SurvivalFixture.Dt);
        Assert.True(f.Heat.IsHeated);
        f.StepSeconds(1f);
        Assert.Equal(0f, f.Oven.FuelLeft);
        Assert.False(f.Oven.IsHeating);
        Assert.False(f.Heat.IsHeated);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Firewood_from_the_hand_fuels_the_oven_until_its_full_mark_switches_it_off_and_burning_below_it_opens_it_again()
    {
        using var f = new SurvivalFixture(configure: s => s.Oven.fuelConsumeSpeed = 0.5f);
        PlayerData.InventoryPresenter.AddItem(new ItemAmount(Assets.Load<ItemConfig>("ItemConfigs/Firewood")!, 4));
        var firewood = f.Stack("Firewood")!;
        int start = firewood.Count, fed = 0;
        f.Oven.OnFuelWithAnItemEvent += () => fed++;
        // 79 is just under the mark of 80 from which the oven refuses more, so one piece of
        // firewood is still taken. The result is capped at 100.
        f.Oven.FuelLeft = 79f;

        f.Oven.interactive!.TryToInteract(new InteractionData(firewood.ItemInstance, Vector3.Zero));
        Assert.Equal(100f, f.Oven.FuelLeft);
        Assert.Equal((start - 1, 1), (firewood.Count, fed));
        Assert.False(f.Oven.interactive.IsEnabled);
        // The same call on the full oven must be ignored: the stack stays one below its start.
        f.Oven.interactive.TryToInteract(new InteractionData(firewood.ItemInstance, Vector3.Zero));
        Assert.Equal(start - 1, firewood.Count);

        // From 100 down to 80 at 0.5 a second takes 40 s; the extra frame brings the fuel below
        // the mark, which opens the oven again.
        f.StepSeconds(40f + SurvivalFixture.Dt);
        Assert.True(f.Oven.FuelLeft < 80f);
        Assert.True(f.Oven.interactive.IsEnabled);
    }

    [Theory]
    [InlineData("Log", "The log is too big")]
    [InlineData("Hoe", "That won't burn")]
    [InlineData("", "That won't burn")]
    public void A_log_an_other_item_or_an_empty_hand_is_refused_with_its_hint_and_changes_nothing(string item, string hint)
    {
        using var f = new SurvivalFixture(configure: s => s.Oven.fuelConsumeSpeed = 0f);
        // A row without an item name gives null here, which is how an empty hand reaches the
        // interaction.
        var held = item.Length > 0 ? Assets.Load<ItemConfig>("ItemConfigs/" + item)!.CreateInstance() : null;
        f.Oven.interactive!.TryToInteract(new InteractionData(held, Vector3.Zero));
        Assert.Equal(0f, f.Oven.FuelLeft);
        Assert.Equal(hint, f.NotificationTitle.Value);
    }

    [Fact]
    public void By_day_and_in_a_blood_moon_the_player_is_warm_whatever_the_fuel()
    {
        using var f = new SurvivalFixture();
        Assert.True(f.Cycle.GetIsDay && f.Heat.IsHeated);
        // The oven has no fuel up to this point, so the warmth comes from the phase of the cycle
        // alone.
        f.Cycle.SetBloodMoonState();
        f.Step();
        Assert.True(f.Heat.IsHeated);
        f.Cycle.SetNightState();
        f.Step();
        Assert.False(f.Heat.IsHeated);
        // No step follows: setting the fuel has to update the player's warmth at once.
        f.Oven.FuelLeft = 10f;
        Assert.True(f.Heat.IsHeated);
    }

    /// <summary>
    /// Stored values are brought into 0 to 100: 300 becomes 100 and -5 becomes 0. NaN needs its own
    /// row, because comparisons with it are false and a plain range check can let it through.
    /// </summary>
    [Theory]
    [InlineData(50f, 50f)]
    [InlineData(300f, 100f)]
    [InlineData(-5f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_fuel_is_restored_at_launch_within_its_bounds(float stored, float restored)
    {
        var store = new MemoryStore();
        store.SetFloat(SurvivalFixture.FuelKey, stored);
        using var f = new SurvivalFixture(store: store);
        // Building the fixture lets one frame pass, in which a fuelled oven burns one Dt. That
        // share is added back before comparing; an empty oven has nothing to burn.
        float burntInTheFirstFrame = restored > 0f ? SurvivalFixture.Dt : 0f;
        Assert.Equal(restored, f.Oven.FuelLeft + burntInTheFirstFrame);
    }

    [Fact]
    public void The_fuel_is_written_when_the_oven_is_disabled_and_at_quit_and_not_before()
    {
        var store = new MemoryStore();
        using (var f = new SurvivalFixture(store: store))
        {
            f.Oven.FuelLeft = 40f;
            f.StepSeconds(1f);
            Assert.False(store.HasKey(SurvivalFixture.FuelKey));
            // The second of burning has brought 40 down to 39 with nothing written; disabling the
            // oven is what writes it.
            f.Oven.Enabled = false;
            Assert.Equal(39f, store.GetFloat(SurvivalFixture.FuelKey));
            // Burning goes on after the oven is enabled again, so the quit has to overwrite the 39
            // with 38.
            f.Oven.Enabled = true;
            f.StepSeconds(1f);
            f.Runtime.RaiseQuit();
            Assert.Equal(38f, store.GetFloat(SurvivalFixture.FuelKey));
        }
        using var next = new SurvivalFixture(store: store);
        Assert.Equal(38f - SurvivalFixture.Dt, next.Oven.FuelLeft);
    }

    [Fact]
    public void A_sleep_and_a_respawn_burn_their_shares_and_the_endless_refuel_keeps_the_oven_above_its_threshold()
    {
        // With no burning over time, the amounts below come from sleep, respawn and refuel alone.
        using var f = new SurvivalFixture(configure: s => s.Oven.fuelConsumeSpeed = 0f);
        f.Oven.FuelLeft = 50f;
        // A sleep costs 20 units and the respawn 10: 50 goes to 30, then to 20. Of the two sleeps
        // after that, the first empties the oven and the second must not take it below 0.
        f.OvenSimulation.OnSleep();
        Assert.Equal(30f, f.Oven.FuelLeft);
        f.Life.TriggerDeath(f.Killer);
        f.StepSeconds(3f);
        Assert.Equal(20f, f.Oven.FuelLeft);
        f.OvenSimulation.OnSleep();
        f.OvenSimulation.OnSleep();
        Assert.Equal(0f, f.Oven.FuelLeft);

        // Added only now, with the oven empty, because it would otherwise top up the fuel during
        // the earlier checks.
        var refuel = f.Oven.GameObject.AddComponent<OvenEndlessRefuel>();
        refuel.oven = f.Oven;
        f.Step(2);
        Assert.Equal(10f, f.Oven.FuelLeft);
    }

    [Fact]
    public void The_fire_shows_while_the_oven_burns_and_the_heat_marks_follow_the_players_warmth()
    {
        using var f = new SurvivalFixture(configure: s =>
        {
            var fire = new GameObject("Fire");
            var oven = s.Oven.GameObject.AddComponent<OvenActiveIndicator>();
            oven.oven = s.Oven;
            oven.showWhenOvenHeating.Add(fire);
            var cold = new GameObject("Cold Mark");
            var mark = s.Parts.Player.AddComponent<PlayerHeatedIndicator>();
            mark.playerHeatManager = s.Heat;
            mark.showWhenHeated.Add(cold);
            // Turns the list around: what is listed under showWhenHeated is shown while the player
            // is cold.
            mark.invertShowState = true;
        });
        // The objects were made inside the callback, so they are looked up by name. Inactive ones
        // must be included, since both marks start hidden.
        var fire = f.Runtime.FindObjectsOfType<Transform>(includeInactive: true).Single(t => t.Name == "Fire").GameObject;
        var cold = f.Runtime.FindObjectsOfType<Transform>(includeInactive: true).Single(t => t.Name == "Cold Mark").GameObject;
        Assert.False(fire.ActiveSelf);
        Assert.False(cold.ActiveSelf);
        f.StepToNight();
        f.Step();
        Assert.True(cold.ActiveSelf);
        // Both marks are read without a step, so they must follow the change of fuel directly and
        // not wait for a frame.
        f.Oven.FuelLeft = 1f;
        Assert.True(fire.ActiveSelf);
        Assert.False(cold.ActiveSelf);
        f.StepSeconds(1.5f);
        Assert.False(fire.ActiveSelf);
        Assert.True(cold.ActiveSelf);
    }
}
