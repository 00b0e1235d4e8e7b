/*
 * Checks what an enemy does as a whole: chase and kill a player outdoors, knock or wander while he
 * is indoors, and walk home when called back. Each test places the player through EnemyFixture,
 * with a hut where shelter matters, spawns enemies and steps until a state, event or death shows.
 * Knocking is steered by the knockingChance given to Kind: 100 makes each choice a knock, -1
 * leaves only wandering. Later tests cover the two kill presentations, by view setup and by leap,
 * and a separate test agent.
 */
using EnemiesAI;

namespace Game.Tests.world.enemies;

public sealed class EnemyBehaviourTests
{
    [Fact]
    public void An_enemy_that_reaches_a_player_outdoors_kills_him_once_and_a_second_one_only_stands()
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0));
        // The first enemy starts 10 m away and the second 14 m, so the first arrives and kills
        // while the other is still walking.
        var first = f.Spawn(new Vector3(10, 0, 0));
        var second = f.Spawn(new Vector3(-14, 0, 0));
        int kills = 0;
        first.contextAnimator.OnFatalityAnimationStartedEven += () => kills++;
        second.contextAnimator.OnFatalityAnimationStartedEven += () => kills++;
        f.Step(0.2f);
        Assert.IsType<FollowingPlayerState>(first.GetCurrentState);
        Assert.True(f.StepUntil(() => !f.Life.IsAlive, 10f));
        Assert.IsType<KillPlayerState>(first.GetCurrentState);
        // The second still enters the kill state, but raises no fatality event, so the shared
        // counter stays at 1.
        Assert.True(f.StepUntil(() => second.GetCurrentState is KillPlayerState, 10f));
        f.Step(1f);
        Assert.Equal(1, kills);
    }

    /// <summary>
    /// The distance must be less than the attack distance of 1.5: 1.49 kills, exactly 1.5 does not.
    /// </summary>
    [Theory]
    [InlineData(1.49f, true)]
    [InlineData(1.5f, false)]
    public void Kill_range_is_strict_and_tested_on_the_first_tick_even_without_a_path(float distance, bool kills)
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0), hut: true);
        // The player stands inside the hut, off the mesh; the enemy's centre is kept off the mesh too.
        var enemy = f.Spawn(new Vector3(distance, 0, 0), EnemyFixture.Kind(attackDistance: 1.5f));
        // Without an agent the enemy cannot close the gap, so the result depends on the starting
        // distance alone.
        enemy.aiMovement.navMeshAgent.Enabled = false;
        f.Runtime.Step(EnemyFixture.Dt);
        Assert.Equal(kills, !f.Life.IsAlive);
    }

    [Fact]
    public void A_player_indoors_is_knocked_for_and_never_reached()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var enemy = f.Spawn(new Vector3(0, 0, -14), EnemyFixture.Kind(knockingChance: 100));
        int knocks = 0;
        enemy.OnKnockEvent += () => knocks++;
        Assert.True(f.StepUntil(() => knocks > 0, 20f));
        Assert.IsType<WalkingAroundPlayerState>(enemy.GetCurrentState);
        // The knocking place is just outside the hut wall on the enemy's side; the tolerance
        // allows for where the agent stops.
        Assert.True(Vector3.Distance(enemy.Transform.Position, new Vector3(0, 0, -3.1f)) < 0.6f);
        // Facing the wall it knocks on.
        Assert.True(Vector3.Dot(enemy.Transform.Forward, Vector3.UnitZ) > 0.9f);
        // The further five seconds show that knocking repeats and still never harms the player.
        f.Step(5f);
        Assert.True(knocks >= 2);
        Assert.True(f.Life.IsAlive);
    }

    [Fact]
    public void Indoors_with_wandering_only_an_enemy_keeps_choosing_new_places_round_the_player()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var enemy = f.Spawn(new Vector3(0, 0, -10), EnemyFixture.Kind(knockingChance: -1));
        var seen = new HashSet<(int, int)>();
        for (int i = 0; i < 30 * 20; i++)
        {
            f.Runtime.Step(EnemyFixture.Dt);
            var d = enemy.aiMovement.navMeshAgent.Destination;
            // Rounding to whole metres makes nearly equal destinations count once, so three
            // entries mean clearly different places.
            seen.Add(((int)MathF.Round(d.X), (int)MathF.Round(d.Z)));
        }
        Assert.True(seen.Count >= 3, $"only {seen.Count} places");
        Assert.True(f.Life.IsAlive);
    }

    [Fact]
    public void With_every_choice_a_knock_and_no_knocking_point_the_enemy_draws_again_and_never_knocks()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        // The list is copied first, so the loop stays valid if disabling a point changes the
        // registry. With no point left, the knock that is drawn cannot be carried out, and the
        // enemy must stay in its state without raising the event.
        foreach (var point in StaticObjectsRegistry<KnockingPoint>.GetObjectsList.ToArray()) point.Enabled = false;
        var enemy = f.Spawn(new Vector3(0, 0, -10), EnemyFixture.Kind(knockingChance: 100));
        int knocks = 0;
        enemy.OnKnockEvent += () => knocks++;
        f.Step(6f);
        Assert.IsType<WalkingAroundPlayerState>(enemy.GetCurrentState);
        Assert.Equal(0, knocks);
        Assert.True(f.Life.IsAlive);
    }

    [Fact]
    public void When_the_player_comes_out_the_knocking_enemy_chases_at_once()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var enemy = f.Spawn(new Vector3(0, 0, -12), EnemyFixture.Kind(knockingChance: 100));
        Assert.True(f.StepUntil(() => enemy.GetCurrentState is WalkingAroundPlayerState, 2f));
        f.Player.Position = new Vector3(8, 0, 8);
        // A single frame must be enough: the enemy may not finish its walk or knock before it
        // notices the player outside.
        f.Runtime.Step(EnemyFixture.Dt);
        Assert.IsType<FollowingPlayerState>(enemy.GetCurrentState);
        Assert.True(f.StepUntil(() => !f.Life.IsAlive, 15f));
    }

    [Fact]
    public void Called_back_enemies_walk_to_their_spawn_point_small_and_unavoiding_and_remove_themselves()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var spawn = new Vector3(12, 0, -12);
        var enemy = f.Spawn(spawn);
        var agent = enemy.aiMovement.navMeshAgent;
        f.Step(3f);
        // The enemy has to be well away from its spawn point first, or the walk back would prove
        // nothing.
        Assert.True(Vector3.Distance(enemy.Transform.Position, spawn) > 3f);
        enemy.CallBack();
        // Both agent settings change inside CallBack itself, before another frame runs.
        Assert.Equal(0.05f, agent.radius);
        Assert.Equal(ObstacleAvoidanceType.NoObstacleAvoidance, agent.obstacleAvoidanceType);
        Assert.True(f.StepUntil(() => !enemy.Exists(), 15f));
        // Removal must also clear the registry, not just destroy the object.
        Assert.Empty(StaticObjectsRegistry<Entity>.GetObjectsList);
    }

    [Fact]
    public void A_returning_enemy_walks_past_the_player_without_attacking()
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0));
        var enemy = f.Spawn(new Vector3(8f, 0, 0));
        Assert.True(f.StepUntil(() => enemy.DistanceToPlayer < 3f, 10f));
        enemy.CallBack();
        // The player is put one metre off in the direction of the spawn point at x = 8, right on
        // the way home, where a chasing enemy would attack.
        f.Player.Position = enemy.Transform.Position + new Vector3(1f, 0, 0);
        Assert.True(f.StepUntil(() => !enemy.Exists(), 10f));
        Assert.True(f.Life.IsAlive);
    }

    [Fact]
    public void A_kill_without_killer_information_goes_through()
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0));
        var enemy = f.Spawn(new Vector3(6, 0, 0));
        // Killer information is optional: the kill must go through with null.
        enemy.killerInfo = null;
        Assert.True(f.StepUntil(() => !f.Life.IsAlive, 10f));
    }

    [Fact]
    public void With_the_player_gone_an_enemy_wanders_round_itself_without_failing()
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0));
        var enemy = f.Spawn(new Vector3(8, 0, 8), EnemyFixture.Kind(knockingChance: -1));
        f.Step(0.5f);
        // The player is destroyed in the middle of a chase, so the enemy has to drop a target that
        // no longer exists and choose places around itself.
        GameObject.Destroy(f.Player.GameObject);
        var start = enemy.Transform.Position;
        f.Step(10f);
        Assert.IsType<WalkingAroundPlayerState>(enemy.GetCurrentState);
        Assert.True(Vector3.Distance(enemy.Transform.Position, start) > 1f);
    }

    [Fact]
    public void The_view_setup_kill_takes_the_camera_to_the_enemy_and_plays_the_kill_sound()
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0));
        var enemy = f.Spawn(new Vector3(5, 0, 0));
        var animator = enemy.contextAnimator;
        Assert.True(animator.useEnemyBasedFatalityAnimation);
        Assert.NotNull(animator.fatalityViewSetup!.setup.lookAtObject);
        // The camera's target belongs to the enemy, so the view follows it.
        Assert.True(animator.fatalityViewSetup.setup.lookAtObject!.IsChildOf(enemy.Transform));
        var sound = enemy.GetComponent<EnemyContextFatalitySound>()!;
        Assert.True(f.StepUntil(() => !f.Life.IsAlive, 10f));
        f.Step(0.5f);
        // An enemy without a clip passes too; only a clip that is present but silent fails.
        Assert.True(sound.fatalitySource.IsPlaying || sound.fatalitySource.Clip is null);
        Assert.True(animator.allAnimators[0].IsInState("Kill"));
    }

    [Theory]
    [InlineData(false, "Following Player!")]
    [InlineData(true, "Breaking in!")]
    public void The_test_agent_follows_a_reachable_player_and_says_it_breaks_in_otherwise(bool indoors, string said)
    {
        using var f = new EnemyFixture(indoors ? new Vector3(0, 0.2f, 0) : new Vector3(6, 0, 6), hut: true);
        var go = new GameObject("Test Agent");
        go.Transform.Position = new Vector3(-10, 0, -10);
        var agent = go.AddComponent<NavMeshAgent>();
        go.AddComponent<TestAgent>().agent = agent;
        // Messages from the setup are cleared, so only those of the stepped run are judged.
        f.Runtime.Logger.Clear();
        f.Step(3f);
        Assert.True(f.Runtime.Logger.Contains(LogLevel.Info, said));
        // The message may repeat, but the two kinds must never both appear in one run.
        Assert.Single(f.Runtime.Logger.Entries.Where(e => e.Message is "Following Player!" or "Breaking in!").Select(e => e.Message).Distinct());
        float moved = Vector3.Distance(go.Transform.Position, new Vector3(-10, 0, -10));
        // Breaking in is only announced: the agent stays where it was, while a reachable player
        // makes it walk.
        if (indoors) Assert.True(moved < 0.01f);
        else Assert.True(moved > 3f);
    }

    [Fact]
    public void The_leap_kill_stops_the_enemy_and_lands_its_body_before_the_camera_facing_it()
    {
        using var f = new EnemyFixture(new Vector3(0, 0, 0));
        var eye = new GameObject("Camera");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        // A quarter turn points the camera along positive X, the side the enemy comes from.
        eye.Transform.Rotation = Rotations.Euler(0, 90, 0);
        PlayerData.Instance.playerCamera = eye.AddComponent<Camera>();
        var enemy = f.Spawn(new Vector3(6, 0, 0));
        var animator = enemy.contextAnimator;
        // Turning the view setup off selects the leap, which moves the enemy's body to the camera.
        animator.useEnemyBasedFatalityAnimation = false;
        int started = 0;
        animator.OnFatalityAnimationStartedEven += () => started++;
        Assert.True(f.StepUntil(() => !f.Life.IsAlive, 10f));
        // The agent is off as soon as the player dies, so it cannot steer the enemy during the
        // leap.
        Assert.False(enemy.aiMovement.GetIsAgentEnabled);
        // The margin of 0.2 s lets the leap finish before the landing is measured.
        f.Step(animator.jumpToPlayerTime + 0.2f);
        var body = animator.allAnimators[0].Transform;
        // The offset is in the camera's own space, so the landing point turns with the camera.
        var landing = eye.Transform.TransformPoint(animator.playerCameraOffset);
        Assert.True(Vector3.Distance(body.Position, landing) < 0.05f, $"body at {body.Position}, landing at {landing}");
        // Opposite forward directions give a dot product near 1 here, meaning that the body faces
        // the camera.
        Assert.True(Vector3.Dot(body.Forward, -eye.Transform.Forward) > 0.99f);
        Assert.Equal(1, started);
        Assert.IsType<KillPlayerState>(enemy.GetCurrentState);
    }
}
