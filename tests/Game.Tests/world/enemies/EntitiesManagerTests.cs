/*
 * Checks how the entities manager fills a night or blood moon and how its enemies leave again, by
 * counting entries in the static entity registry. Each test builds its own fixture, adds spawn
 * points and amounts, starts a phase, then steps the runtime, because spawning carries on over
 * later frames and removal takes effect in a later one. The player stands inside the closed hut at
 * the middle, walled off from the enemies.
 */
using EnemiesAI;

namespace Game.Tests.world.enemies;

public sealed class EntitiesManagerTests
{
    private static IReadOnlyList<Entity> Live => StaticObjectsRegistry<Entity>.GetObjectsList;

    [Fact]
    public void A_night_spawns_its_list_in_order_one_a_frame_from_the_frame_it_starts()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var a = f.Template(EnemyFixture.Kind(name: "A"), "Prefabs/A");
        var b = f.Template(EnemyFixture.Kind(name: "B"), "Prefabs/B");
        f.Manager.spawnPoints.Add(f.Point(new Vector3(12, 0, 12)));
        f.Manager.nightEntities.Add(new EntityAmount { entityTemplate = a, amount = 2 });
        f.Manager.nightEntities.Add(new EntityAmount { entityTemplate = b, amount = 1 });
        f.Manager.SpawnNightEnemies();
        // The first count is taken before any step and is already 1, so the phase makes one enemy
        // inside the call itself. Each frame then adds one until 2 + 1 are made, and the last two
        // steps show that nothing follows.
        var counts = new List<int> { Live.Count };
        for (int i = 0; i < 4; i++)
        {
            f.Runtime.Step(EnemyFixture.Dt);
            counts.Add(Live.Count);
        }
        Assert.Equal([1, 2, 3, 3, 3], counts);
        Assert.Equal(new Vector3(12, 0, 12), Live[0].GetComponent<EnemyContext>()!.GetSpawnPoint);
        Assert.Equal(["A", "A", "B"], Live.Select(e => e.Name));
    }

    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-2f, 0)]
    public void An_amount_counts_up_to_the_next_whole_number(float amount, int expected)
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        f.Manager.spawnPoints.Add(f.Point(new Vector3(12, 0, 12)));
        f.Manager.bloodMoonEntities.Add(new EntityAmount { entityTemplate = f.Template(), amount = amount });
        f.Manager.SpawnBloodMoonEnemies();
        // At one enemy a frame the largest case, 2.5 rounded up to 3, needs two frames after the
        // call; the spare frames would reveal a surplus.
        f.Runtime.StepFrames(6, EnemyFixture.Dt);
        Assert.Equal(expected, Live.Count);
    }

    [Fact]
    public void Without_spawn_points_nothing_is_spawned()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        f.Manager.nightEntities.Add(new EntityAmount { entityTemplate = f.Template(), amount = 3 });
        f.Manager.SpawnNightEnemies();
        f.Runtime.StepFrames(5, EnemyFixture.Dt);
        Assert.Empty(Live);
    }

    [Fact]
    public void Stopping_a_phase_ends_its_spawning_and_keeps_the_enemies_made()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        f.Manager.spawnPoints.Add(f.Point(new Vector3(12, 0, 12)));
        f.Manager.nightEntities.Add(new EntityAmount { entityTemplate = f.Template(), amount = 5 });
        f.Manager.SpawnNightEnemies();
        f.Runtime.Step(EnemyFixture.Dt);
        // One enemy came with the call and one with the single step, so stopping here leaves 2 of
        // the 5.
        f.Manager.StopAnyActiveSpawning();
        f.Runtime.StepFrames(5, EnemyFixture.Dt);
        Assert.Equal(2, Live.Count);
    }

    [Fact]
    public void A_respawn_removes_every_enemy_at_once_returning_ones_too()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var chasing = f.Spawn(new Vector3(12, 0, 12));
        var returning = f.Spawn(new Vector3(-12, 0, 12));
        f.Step(1f);
        returning.CallBack();
        f.Runtime.Step(EnemyFixture.Dt);
        f.Manager.DespawnAllEntities();
        // Both are still registered straight after the call; they go during the next frame.
        Assert.Equal(2, Live.Count);
        f.Runtime.Step(EnemyFixture.Dt);
        Assert.Empty(Live);
        Assert.False(chasing.Exists());
        Assert.False(returning.Exists());
    }

    [Fact]
    public void The_end_of_the_night_calls_every_enemy_back()
    {
        using var f = new EnemyFixture(new Vector3(0, 0.2f, 0), hut: true);
        var enemy = f.Spawn(new Vector3(12, 0, 12));
        f.Step(1f);
        // CallBack is given to each enemy by hand, as no day cycle runs in this fixture. The state
        // changes within the call, while leaving the registry takes the walk back.
        foreach (var entity in Live) entity.GetComponent<EnemyContext>()!.CallBack();
        Assert.IsType<GoBackState>(enemy.GetCurrentState);
        Assert.True(f.StepUntil(() => Live.Count == 0, 15f));
    }
}
