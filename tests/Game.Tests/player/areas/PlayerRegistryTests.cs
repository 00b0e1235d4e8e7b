/*
 * Checks the static PlayerData registry and the components that depend on the player: distance
 * hiding, the composite area trigger and the safe-area flag. Each test builds its own
 * PlayerFixture, whose player fills the registry. Because the registry is static, a newer player
 * takes it over and a destroyed player or disposed runtime must leave it reading null.
 */
namespace Game.Tests.Player;

public class PlayerRegistryTests
{
    [Fact]
    public void A_second_player_object_replaces_every_registry_static()
    {
        using var f = new PlayerFixture();
        var first = PlayerData.Instance;
        Assert.Same(f.Parts.Player.Transform, PlayerData.PlayerTransform);
        Assert.Same(f.Parts.Camera, PlayerData.CameraController);

        PlayerData second;
        // The fields are filled in before creation completes, so the registry takes over a
        // finished component.
        using (f.Runtime.DeferCreation())
        {
            var go = new GameObject("Second Player");
            second = go.AddComponent<PlayerData>();
            second.playerTransform = go.Transform;
            second.playerCollider = go.AddComponent<PlayerCollider>();
        }

        Assert.NotSame(first, PlayerData.Instance);
        Assert.Same(second, PlayerData.Instance);
        Assert.Same(second.Transform, PlayerData.PlayerTransform);
        Assert.Same(second.playerCollider, PlayerData.PlayerCollider);
        // The second player has no camera controller, and the static must show that instead of
        // keeping the first player's.
        Assert.Null(PlayerData.CameraController);
    }

    [Fact]
    public void Registry_statics_read_as_null_once_the_player_is_destroyed_or_the_runtime_disposed()
    {
        var f = new PlayerFixture();
        Assert.NotNull(PlayerData.MovementInput);
        GameObject.Destroy(f.Parts.Player);
        // The destroyed player is looked up only after one more frame has run.
        f.Step(PlayerFixture.Dt);
        Assert.Null(PlayerData.PlayerTransform);
        Assert.Null(PlayerData.MovementInput);

        using var g = new PlayerFixture();
        Assert.Same(g.Parts.Player.Transform, PlayerData.PlayerTransform);
        // The using declaration disposes g again at the end of the test, so Dispose has to bear a
        // second call.
        g.Dispose();
        Assert.Null(PlayerData.Instance);
        Assert.Null(PlayerData.CameraController);
        f.Dispose();
    }

    [Theory]
    [InlineData(4.99f, true)]
    [InlineData(5f, false)]
    [InlineData(7f, false)]
    public void An_object_shows_only_while_the_player_is_nearer_than_its_distance(float distance, bool shown)
    {
        using var f = new PlayerFixture();
        var target = new GameObject("Lantern");
        // The offset lies along one axis, so the distance to the player equals the test value.
        target.Transform.Position = f.Parts.Player.Transform.Position + new Vector3(distance, 0, 0);
        var hide = new GameObject("Lantern Range").AddComponent<HideWithDistance>();
        hide.target = target;
        hide.maxDistance = 5f;
        f.Step(PlayerFixture.Dt * 2);
        Assert.Equal(shown, target.ActiveSelf);
    }

    /// <summary>A player area around the origin, its composite trigger and a safe-area flag on it.</summary>
    private static (PlayerCompositeTrigger, PlayerInSafeAreaStatusProvider) SafeArea(PlayerFixture f, bool fromRegistry, PlayerCollider? authored)
    {
        using (f.Runtime.DeferCreation())
        {
            var volume = new GameObject("Safe Volume");
            var box = volume.AddComponent<BoxCollider>();
            box.Size = new Vector3(4, 4, 4);
            box.IsTrigger = true;
            var trigger = new GameObject("Safe Area").AddComponent<PlayerCompositeTrigger>();
            trigger.setFromPlayerInstance = fromRegistry;
            trigger.target = authored;
            // The trigger gets its target and its list of areas while creation is deferred, before
            // it starts to look for anyone.
            trigger.containers = new List<BaseInAreaContainer<PlayerCollider>> { volume.AddComponent<PlayerInAreaContainer>() };
            var provider = trigger.GameObject.AddComponent<PlayerInSafeAreaStatusProvider>();
            provider.safeAreaTrigger = trigger;
            return (trigger, provider);
        }
    }

    [Fact]
    public void The_safe_area_flag_follows_the_player_in_and_out()
    {
        using var f = new PlayerFixture();
        var (_, provider) = SafeArea(f, fromRegistry: true, authored: null);
        f.Step(0.2f);
        Assert.True(provider.GetIsInSafeArea);

        f.Input.Press(Key.W);
        // The volume reaches 2 from the origin on each side, and 1.5 s of walking along +Z takes
        // the player past that edge.
        f.Step(1.5f);
        Assert.False(provider.GetIsInSafeArea);
    }

    [Fact]
    public void A_composite_trigger_not_set_from_the_registry_keeps_its_authored_target()
    {
        using var f = new PlayerFixture();
        var other = new GameObject("Dog").AddComponent<PlayerCollider>();
        var (trigger, provider) = SafeArea(f, fromRegistry: false, authored: other);
        f.Step(0.2f);
        Assert.Same(other, trigger.target);
        // The player stands inside the volume, but the trigger asks about the other collider, so
        // the flag stays off.
        Assert.False(provider.GetIsInSafeArea);
    }
}
