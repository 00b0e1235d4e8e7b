using EnemiesAI;

namespace Game.Tests.world.enemies;

/// <summary>The enemies as the homestead authors them: they come out of the forest at night and knock at the farmhouse.</summary>
public sealed class HomesteadEnemiesTests
{
    private static Runtime StartGame()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        for (int i = 0; i < 600 && rt.Scenes.ActiveSceneIndex != HomesteadScenes.GameSceneIndex; i++) rt.Step(1f / 30f);
        rt.Step(1f / 30f);
        return rt;
    }

    [Fact]
    public void At_night_enemies_come_from_the_forest_edge_and_knock_at_the_farmhouse_of_a_player_indoors()
    {
        using var rt = StartGame();
        Assert.NotNull(rt.Navigation.Mesh);
        var cycle = DayCycleContext.Instance!;
        cycle.SkipStateForward();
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
        Assert.Contains(enemies, e => Vector3.Distance(e.Transform.Position, house) < 7f);
    }
}
