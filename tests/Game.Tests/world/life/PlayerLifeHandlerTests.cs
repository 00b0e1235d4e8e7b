/*
 * Follows the player from death to waking up. TriggerDeath takes the fine, freezes the controls
 * and raises the death event at once; the panel comes after the killer's delay, and the respawn
 * puts him in bed and moves the cycle to the next day. Fainting is a second way into the same
 * path: its countdown ends in a death without a killer unless the day ends first. Timing is
 * checked by stepping a SurvivalFixture to one frame before a deadline and then over it.
 */
namespace Game.Tests.world.life;

public sealed class PlayerLifeHandlerTests
{
    /// <summary>
    /// The product is cut, not rounded: 7 * 0.5 = 3.5 costs 3, and 1 * 0.5 costs nothing. The last
    /// case guards the range, since a float cannot hold int.MaxValue exactly and rounds it up past
    /// what an int can store.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.15f, 150)]
    [InlineData(7, 0.5f, 3)]
    [InlineData(0, 0.15f, 0)]
    [InlineData(1, 0.5f, 0)]
    // Authored shares outside 0..1 never take more than the balance nor give money back.
    [InlineData(5, 1.5f, 5)]
    [InlineData(10, -0.2f, 0)]
    [InlineData(int.MaxValue, 1f, int.MaxValue)]
    public void A_death_withdraws_the_truncated_share_of_the_balance_and_the_panel_shows_it(int balance, float share, int fine)
    {
        using var f = new SurvivalFixture(balance, configure: s => s.Life.deathMoneyLossPercent = share);
        f.Life.TriggerDeath(f.Killer);
        Assert.Equal(balance - fine, f.Wallet.GetBalance);
        // The text is written within the call, before the panel is shown, and a fine of zero still
        // reads "-$0".
        Assert.Equal($"-${fine}", f.FineText.Value);
    }

    [Fact]
    public void A_kill_freezes_the_player_shows_the_panel_after_the_killers_delay_then_respawns_him_in_bed_on_the_next_day()
    {
        using var f = new SurvivalFixture();
        var enemy = new GameObject("Enemy");
        enemy.AddComponent<Entity>();
        var log = new List<string>();
        PlayerLifeHandler.OnPlayerDeathEvent += () => log.Add("died");
        PlayerLifeHandler.OnRespawnDeathEvent += () => log.Add($"respawned, alive {f.Life.IsAlive}");
        f.Step();
        f.Life.TriggerDeath(f.Killer);
        // A second death while he already lies dead must do nothing: the balance shows one fine
        // and the log one "died".
        f.Life.TriggerDeath(f.Killer);
        Assert.False(f.Life.IsAlive);
        Assert.Equal(850, f.Wallet.GetBalance);
        Assert.True(f.Parts.CameraInput.IsDisabled && f.Parts.Movement.IsDisabled);
        Assert.True(f.KillerIcon.Enabled);
        Assert.Same(f.Killer.KillerIcon, f.KillerIcon.Sprite);

        // The killer's delay is 1 second, so the panel is still hidden one frame before it and up
        // on the next.
        f.StepSeconds(1f - SurvivalFixture.Dt);
        Assert.False(f.Panel.ActiveSelf);
        f.Step();
        Assert.True(f.Panel.ActiveSelf);

        f.StepSeconds(2f);
        // The handler reads IsAlive while the event is raised, so he must be revived before
        // listeners hear of the respawn.
        Assert.Equal(new[] { "died", "respawned, alive True" }, log);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
        Assert.Equal(1, f.Store.GetInt(SurvivalFixture.DayKey));
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(f.Parts.CameraInput.IsEnabled);
        Assert.Equal(f.RespawnPoint.Position, f.Position);
        // The bed has taken the view; the new day follows on the very next frame.
        Assert.Same(f.SleepView.setup.GetParent, f.Parts.Camera.FollowTransform);
        f.Step();
        Assert.False(enemy.Exists());
        Assert.True(f.Cycle.GetIsDay);
        Assert.False(f.Cycle.IsFinishingDay);

        // Three more seconds let him get up: the camera leaves the bed, and no second fine or
        // extra day has been added.
        f.StepSeconds(3f);
        Assert.True(f.Parts.CameraInput.IsEnabled && f.Parts.Movement.IsEnabled);
        Assert.NotSame(f.SleepView.setup.GetParent, f.Parts.Camera.FollowTransform);
        Assert.Equal(850, f.Wallet.GetBalance);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
    }

    [Fact]
    public void A_death_without_a_killer_shows_the_panel_without_an_icon()
    {
        using var f = new SurvivalFixture();
        // The icon gets a sprite beforehand, so it is the missing killer that must switch it off.
        f.KillerIcon.Sprite = f.Killer.KillerIcon;
        f.Life.TriggerDeath(null);
        f.StepSeconds(0.5f);
        Assert.True(f.Panel.ActiveSelf);
        Assert.False(f.KillerIcon.Enabled);
    }

    [Fact]
    public void A_respawn_sooner_than_the_killers_delay_never_shows_the_panel()
    {
        using var f = new SurvivalFixture(configure: s => s.Life.respawnAfterDeathDelay = 0.5f);
        f.Life.TriggerDeath(f.Killer);
        // By now the respawn at 0.5 seconds and the killer's delay of 1 second have both passed,
        // so a panel still pending would be up.
        f.StepSeconds(2f);
        Assert.False(f.Panel.ActiveSelf);
        Assert.True(f.Life.IsAlive);
    }

    [Fact]
    public void A_fainting_countdown_ends_in_a_death_without_killer_and_the_days_end_hides_its_mark()
    {
        using var f = new SurvivalFixture();
        f.Fainting.StartFainting();
        Assert.True(f.Fainting.faintingIndicator!.ActiveSelf);
        f.StepSeconds(5f - SurvivalFixture.Dt);
        // Starting again one frame before the end must not restart the 5 seconds, as the next step
        // still kills him.
        f.Fainting.StartFainting();
        Assert.True(f.Life.IsAlive);
        f.Step();
        Assert.False(f.Life.IsAlive);
        Assert.False(f.KillerIcon.Enabled);
        // The indicator stays on while the player lies dead; the respawn's day end clears it.
        Assert.True(f.Fainting.faintingIndicator.ActiveSelf);
        f.StepSeconds(3f);
        Assert.False(f.Fainting.faintingIndicator.ActiveSelf);
        Assert.False(f.Fainting.IsFainting);
    }

    [Fact]
    public void A_fainting_countdown_still_running_when_the_player_sleeps_is_stopped_by_the_days_end()
    {
        using var f = new SurvivalFixture();
        f.Fainting.StartFainting();
        f.GoToBedAtNight();
        // Three seconds is less than the countdown, so it is the day's end that stops it. The 5
        // seconds after that pass the moment at which he would have died.
        f.StepSeconds(3f);
        Assert.False(f.Fainting.IsFainting);
        Assert.False(f.Fainting.faintingIndicator!.ActiveSelf);
        f.StepSeconds(5f);
        Assert.True(f.Life.IsAlive);
        Assert.Equal(1, f.Cycle.CurrentDayIndex);
    }
}
