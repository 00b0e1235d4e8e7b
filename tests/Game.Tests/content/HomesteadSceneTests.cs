namespace Game.Tests.Content;

public class HomesteadSceneTests
{
    private static Runtime StartGame()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        return rt;
    }

    private static GameObject? FindByName(Runtime rt, string name)
    {
        foreach (var root in rt.Scenes.ActiveScene.Roots)
        {
            var found = Find(root, name);
            if (found != null) return found.GameObject;
        }
        return null;
    }

    private static Transform? Find(Transform t, string name)
    {
        if (t.Name == name) return t;
        foreach (var c in t.Children)
            if (Find(c, name) is { } hit) return hit;
        return null;
    }

    [Fact]
    public void The_start_scene_fills_its_bar_and_hands_over_to_the_homestead()
    {
        using var rt = StartGame();
        var screen = rt.FindObjectOfType<LoadingScreen>()!;
        // The start component waits 0.1 s before it asks the loader.
        rt.StepFrames(5);
        Assert.Equal(0f, screen.Fill!.FillAmount);
        rt.StepFrames(6);
        float midway = screen.Fill!.FillAmount;
        Assert.InRange(midway, 0.01f, 0.99f);

        rt.StepFrames(20);

        Assert.Equal(HomesteadScenes.GameSceneIndex, rt.Scenes.ActiveSceneIndex);
        Assert.NotNull(SceneLoader.Instance);
        Assert.NotNull(GameSaveLoadManager.Instance);
        Assert.NotNull(PauseManager.Instance);
        Assert.NotNull(MoneyWallet.Instance);
        Assert.NotNull(Camera.Main);
        Assert.True(RenderSettings.Current.Fog);
        Assert.NotNull(RenderSettings.Current.ActiveSun);
    }

    [Theory]
    [InlineData("Bed")]
    [InlineData("Oven")]
    [InlineData("Door Opening")]
    [InlineData("CropField")]
    [InlineData("Pond")]
    [InlineData("Well")]
    [InlineData("ChoppingStump")]
    [InlineData("Shed")]
    [InlineData("SellStation")]
    [InlineData("DeliveryPoint")]
    [InlineData("PlayerSpawn")]
    [InlineData("Gate")]
    public void The_homestead_keeps_its_named_anchors(string name)
    {
        using var rt = StartGame();
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        Assert.NotNull(FindByName(rt, name));
    }

    [Fact]
    public void Every_renderer_has_a_mesh_and_stands_on_the_map()
    {
        using var rt = StartGame();
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        var renderers = rt.FindObjectsOfType<MeshRenderer>(includeInactive: true);
        Assert.True(renderers.Count > 200, $"only {renderers.Count} renderers");
        int drawn = rt.FindObjectsOfType<MeshRenderer>().Count;
        // Hundreds of trees, rocks and fence pieces come to a few draws; what is carried, gathered or chopped draws on its own.
        Assert.True(drawn < 200, $"{drawn} draws: the forest, rocks and fence should be batched");
        float edge = HomesteadLayout.MapSize / 2;
        foreach (var r in renderers)
        {
            Assert.True(r.Mesh != null && r.Mesh.TriangleCount > 0, $"{r.Name} has no mesh");
            Assert.NotNull(r.SharedMaterial);
            var p = r.Transform.Position;
            Assert.True(MathF.Abs(p.X) <= edge && MathF.Abs(p.Z) <= edge && p.Y >= 0f, $"{r.Name} at {p} is off the map");
        }
    }

    [Fact]
    public void The_yard_gate_opens_onto_the_road()
    {
        var road = HomesteadLayout.RoadLine();
        Assert.Equal(-HomesteadLayout.MapSize / 2, road[0].Z);
        Assert.Equal(new Vector3(0, 0, HomesteadLayout.YardMinZ), road[^1]);
    }
}
