namespace Game.Tests.content;

/// <summary>
/// The content lint over the shipped content: every data asset loads with its required members set and its
/// references resolved, and the homestead leaves no authored reference unset.
/// </summary>
public class DataAssetsTests
{
    private static Runtime NewRuntime()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        // Sounds and icons made in code are registered at start, as the game does, so assets can name them.
        HomesteadScenes.Register(rt);
        return rt;
    }

    [Fact]
    public void Every_data_asset_loads_cleanly_with_its_required_members()
    {
        using var rt = NewRuntime();
        Assert.NotEmpty(rt.Assets.DataAssetPaths());
        var problems = ContentLint.DataAssets(rt.Assets);
        rt.Assets.FindById<DataAsset>("no such id");

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        var errors = rt.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void The_homestead_leaves_no_authored_reference_unset()
    {
        using var rt = NewRuntime();
        rt.LoadThroughStartScene(1f / 60f);
        Assert.Equal(HomesteadScenes.GameSceneIndex, rt.Scenes.ActiveSceneIndex);

        var problems = ContentLint.Scene(rt.Scenes.ActiveScene.Roots.Concat(rt.Scenes.KeptScene.Roots));
        Assert.True(problems.Count == 0, $"{problems.Count} unset references:\n" + string.Join("\n", problems));
    }
}
