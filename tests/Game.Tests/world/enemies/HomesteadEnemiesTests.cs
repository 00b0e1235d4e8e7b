/*
 * Plays the enemies in the real homestead scene, where mesh, house, player and day cycle work
 * together. One test loads the scene itself to watch the navigation mesh being baked; the others
 * start through StartGame, skip the day cycle forward to night and follow the spawned enemies to
 * the house or to the player. Enemies are looked up in the static registry only after the skip,
 * since it is the night that spawns them.
 */
using EnemiesAI;

namespace Game.Tests.world.enemies;

/// <summary>The enemies as the homestead authors them: they come out of the forest at night and knock at the farmhouse.</summary>
public sealed class HomesteadEnemiesTests
{
    private static Runtime StartGame(bool inYard = false) => HomesteadLaunch.StartGame(1f / 30f, inYard);

    [Fact]
    public void The_navigation_mesh_is_baked_over_the_first_frames_and_done_long_before_the_first_night()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        using (rt)
        {
            HomesteadScenes.Register(rt);
            rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
            rt.Step(1f / 60f);
            // One step must leave the bake unfinished, which proves that the work is spread over
            // frames. The limit of 600 frames below, ten seconds of game time, keeps the loop
            // finite if the bake never ends.
            Assert.True(rt.Navigation.IsBaking, "the first frame waited for the whole bake");
            int frames = 0;
            // A row of cells a frame at the least: the bake is done within as many frames as the mesh has rows.
            while (rt.Navigation.IsBaking && frames < 600)
            {
                rt.Step(1f / 60f);
                frames++;
            }
            Assert.False(rt.Navigation.IsBaking, $"still baking after {frames} frames");
            Assert.True(DayCycleContext.Instance!.GetIsDay);
            // Ground 8 units from the farmhouse along negative Z must have mesh within 1 unit, or
            // enemies could not come up to that side.
            Assert.True(NavMesh.SamplePosition(HomesteadLayout.FarmhousePosition + new Vector3(0f, 0f, -8f), out _, 1f));
        }
    }

    [Fact]
    public void At_night_enemies_come_from_the_forest_edge_and_knock_at_the_farmhouse_of_a_player_indoors()
    {
        using var rt = StartGame();
        Assert.NotNull(rt.Navigation.Mesh);
        var cycle = DayCycleContext.Instance!;
        cycle.SkipStateForward();
        // Enemies appear one a frame, so five frames are enough for three while they are still
        // close to the forest edge.
        rt.StepFrames(5, 1f / 30f);
        var enemies = StaticObjectsRegistry<Entity>.GetObjectsList.Select(e => e.GetComponent<EnemyContext>()!).ToArray();
        Assert.Equal(3, enemies.Length);
        var house = HomesteadLayout.FarmhousePosition;
        Assert.All(enemies, e => Assert.InRange(Vector3.Distance(e.Transform.Position, house), 25f, 45f));
        int knocks = 0;
        foreach (var e in enemies) e.OnKnockEvent += () => knocks++;
        rt.StepSeconds(60f, 1f / 30f);
        Assert.True(knocks > 0);
        Assert.True(PlayerData.PlayerLifeHandler.IsAlive);
        // They began at least 25 units away, so a distance under 7 shows that one has walked up to
        // the house.
        Assert.Contains(enemies, e => Vector3.Distance(e.Transform.Position, house) < 7f);
    }

    [Fact]
    public void Outdoors_at_night_an_enemy_reaches_the_player_kills_him_facing_the_camera_and_the_respawn_takes_every_enemy()
    {
        using var rt = StartGame(inYard: true);
        var life = PlayerData.PlayerLifeHandler;
        int deaths = 0;
        PlayerLifeHandler.OnPlayerDeathEvent += () => deaths++;
        DayCycleContext.Instance!.SkipStateForward();
        // Stepping ends on the frame of the death, with 90 seconds as the limit, so the killer can
        // still be found in its kill state below.
        for (int i = 0; i < 90 * 30 && life.IsAlive; i++) rt.Step(1f / 30f);
        Assert.False(life.IsAlive);
        var killer = StaticObjectsRegistry<Entity>.GetObjectsList.Select(e => e.GetComponent<EnemyContext>()!)
            .Single(e => e.GetCurrentState is KillPlayerState);
        rt.StepFrames(3, 1f / 30f);
        // The camera is taken before the killer's face and looks at it.
        var camera = PlayerData.PlayerCamera.Transform;
        var head = killer.contextAnimator.fatalityViewSetup!.setup.lookAtObject!;
        var toHead = Vector3.Normalize(head.Position - camera.Position);
        // For unit vectors the dot product is the cosine of the angle between them, so 0.9 allows
        // about 26 degrees off the head.
        Assert.True(Vector3.Dot(camera.Forward, toHead) > 0.9f, $"camera looks along {camera.Forward}, the head is toward {toHead}");
        Assert.InRange(Vector3.Distance(camera.Position, head.Position), 0.6f, 2f);
        for (int i = 0; i < 30 * 30 && !life.IsAlive; i++) rt.Step(1f / 30f);
        Assert.True(life.IsAlive);
        // Enemies removed by the respawn are gone only after a further frame.
        rt.Step(1f / 30f);
        Assert.Equal(1, deaths);
        Assert.Empty(StaticObjectsRegistry<Entity>.GetObjectsList);
        Assert.False(killer.Exists());
    }
}
