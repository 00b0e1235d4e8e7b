namespace Game.Tests.Content;

public class HomesteadCollidersTests
{
    private static Runtime Homestead()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        return rt;
    }

    private static string? FirstHit(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return Physics.Raycast(from, d, out var hit, d.Length()) ? hit.Collider.Name : null;
    }

    [Theory]
    [InlineData(1f, -9f, "Ground")]
    [InlineData(0f, 8f, "Walls")]
    [InlineData(-10f, -4f, "Field Soil")]
    public void Rays_from_above_land_on_the_ground_and_the_buildings(float x, float z, string expected)
    {
        using var rt = Homestead();
        Assert.Equal(expected, FirstHit(new Vector3(x, 20f, z), new Vector3(x, -2f, z)));
    }

    [Theory]
    [InlineData(-2f, "Walls")]
    [InlineData(ModelLibrary.DoorX, null)]
    public void The_farmhouse_front_is_closed_except_at_the_door(float x, string? expected)
    {
        using var rt = Homestead();
        float inside = GameScene.FarmhousePosition.Z + ModelLibrary.HouseDepth / 2 - 0.5f;
        Assert.Equal(expected, FirstHit(new Vector3(x, 1f, -2f), new Vector3(x, 1f, inside)));
    }

    [Fact]
    public void The_fence_the_pond_edge_and_the_forest_block_the_way()
    {
        using var rt = Homestead();
        Assert.Equal("Fence Segment", FirstHit(new Vector3(-8f, 0.6f, GameScene.YardMinZ + 2f), new Vector3(-8f, 0.6f, GameScene.YardMinZ - 2f)));
        Assert.Null(FirstHit(new Vector3(0f, 0.6f, GameScene.YardMinZ + 2f), new Vector3(0f, 0.6f, GameScene.YardMinZ - 2f)));
        Assert.Equal("Edge", FirstHit(GameScene.PondPosition + new Vector3(0, 0.5f, -6f), GameScene.PondPosition + new Vector3(0, 0.5f, 0)));
        Assert.Equal(GameLayers.Ground, LayerMask.NameToLayer("Ground"));
        Assert.True(rt.FindObjectsOfType<CylinderCollider>().Count > 100);
    }
}
