/*
 * Plays death, sleep and heating in the authored homestead, to show that its objects are wired to
 * each other and not just that each works alone. The tests look objects up by their scene names,
 * trigger an action through the player's handlers or an interactive, step the game for some
 * seconds and read panels, money, day and position. The waits are chosen to land between or after
 * the timed stages, so longer delays in the scene need longer steps here.
 */
using Inventory;

namespace Game.Tests.world;

/// <summary>Death, the bed and the oven as the homestead authors them.</summary>
public sealed class HomesteadSurvivalTests
{
    private const float Dt = 1f / 30f;

    private static Runtime StartGame() => HomesteadLaunch.StartGame(Dt);

    /// <summary>
    /// Includes inactive objects, since panels and heat icons are hidden at times. The first match
    /// wins, and a missing name throws.
    /// </summary>
    private static GameObject Find(Runtime rt, string name) =>
        rt.FindObjectsOfType<Transform>(includeInactive: true).First(t => t.Name == name).GameObject;

    [Fact]
    public void A_death_in_the_yard_shows_the_panel_with_the_fine_and_the_player_wakes_in_the_bed_on_the_next_day()
    {
        using var rt = StartGame();
        // A round balance makes the fine easy to follow: 50 of 500 leaves 450.
        MoneyWallet.Instance!.SetBalance(500);
        var life = PlayerData.PlayerLifeHandler;
        Assert.Same(life, PlayerLifeHandler.Instance);
        life.TriggerDeath(Assets.Load<KillerInfo>("Killers/NightStalker"));
        // Two seconds in, the panel is up and the player not yet revived; the four seconds stepped
        // later cover the rest of the respawn.
        rt.StepSeconds(2f, Dt);

        Assert.True(Find(rt, "Death Panel").ActiveSelf);
        Assert.Equal("-$50", Find(rt, "Fine Text").GetComponent<Text>()!.Value);
        Assert.Equal(450, MoneyWallet.Instance.GetBalance);
        rt.StepSeconds(4f, Dt);

        Assert.False(Find(rt, "Death Panel").ActiveSelf);
        Assert.True(life.IsAlive);
        Assert.Equal(1, DayCycleContext.Instance!.CurrentDayIndex);
        // Heights are set to 0 on both sides, so only the distance along the floor counts.
        var wake = Find(rt, "Bed Wake Point").Transform.Position;
        // The motor steps the capsule clear of the bed's edge.
        Assert.True(Vector3.Distance(wake with { Y = 0 }, PlayerData.PlayerTransform.Position with { Y = 0 }) < 0.3f);
        Assert.Same(Find(rt, "Sleep Camera").Transform, PlayerData.CameraController.FollowTransform);
    }

    [Fact]
    public void At_night_the_cold_player_is_refused_and_once_the_oven_burns_the_bed_brings_the_next_morning()
    {
        using var rt = StartGame();
        var cycle = DayCycleContext.Instance!;
        cycle.SetNightState();
        rt.StepSeconds(1f, Dt);
        var bed = Find(rt, "Bed").GetComponent<SleepingBed>()!;
        Assert.False(PlayerData.PlayerHeatManager.IsHeated);
        Assert.True(Find(rt, "Cold").ActiveSelf);
        bed.interactive!.TryToInteract(default);
        rt.StepSeconds(1f, Dt);
        Assert.Equal("Too cold to sleep", Find(rt, "Title").GetComponent<Text>()!.Value);

        // No step follows before the icon is checked: setting the fuel must switch the display at
        // once.
        Find(rt, "Oven").GetComponent<Oven>()!.FuelLeft = 100f;
        Assert.True(Find(rt, "Warm").ActiveSelf);
        bed.interactive!.TryToInteract(default);
        // Long enough for lying down, sleeping and waking; the fade and movement checks below show
        // that the whole sequence has finished.
        rt.StepSeconds(12f, Dt);
        Assert.Equal(1, cycle.CurrentDayIndex);
        Assert.True(cycle.GetIsDay);
        Assert.Equal(0f, Find(rt, "Sleep Fade").GetComponent<Image>()!.Color.A);
        Assert.True(PlayerData.MovementInput.IsEnabled);
    }

    [Fact]
    public void The_firewood_beside_the_stove_fills_the_oven_for_a_whole_night()
    {
        using var rt = StartGame();
        var oven = Find(rt, "Oven").GetComponent<Oven>()!;
        // Only logs within two units of the oven count, so firewood elsewhere can't fill it. The
        // list is made before the pieces are picked up, which changes the scene being searched.
        var wood = rt.FindObjectsOfType<WorldItemObject>()
            .Where(w => w.GetStoredInstance!.Config.Name == "Firewood" && Vector3.Distance(w.Transform.Position, oven.Transform.Position) < 2f)
            .ToList();
        Assert.NotEmpty(wood);
        foreach (var piece in wood) piece.PickUp();
        rt.Step(Dt);
        var slot = PlayerData.InventoryPresenter.GetModel.Slots.First(s => s.ItemsVolume.CompareID(Assets.Load<ItemConfig>("ItemConfigs/Firewood")!.ID));
        // Feeds one stack piece by piece until it is used up or the oven stops taking more; an
        // oven short of full then fails the next check.
        while (!slot.ItemsVolume.IsEmpty && oven.interactive!.IsEnabled)
            oven.interactive!.TryToInteract(new InteractionData(slot.ItemsVolume.ItemInstance, Vector3.Zero));
        Assert.Equal(oven.maxFuel, oven.FuelLeft);
        float nightSeconds = DayCycleContext.Instance!.nightDuration;
        // Fuel divided by consumption per second is the burning time, which has to outlast the
        // night.
        Assert.True(oven.FuelLeft / oven.fuelConsumeSpeed > nightSeconds, $"{oven.FuelLeft} fuel for a {nightSeconds} s night");
    }
}
