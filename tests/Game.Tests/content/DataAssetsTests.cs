namespace Game.Tests.content;

/// <summary>Every authored data asset loads, every reference in it resolves and every ID is unique.</summary>
public class DataAssetsTests
{
    [Fact]
    public void Every_data_asset_loads_cleanly()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        // Sounds and icons made in code are registered at start, as the game does, so assets can name them.
        HomesteadScenes.Register(rt);
        var paths = rt.Assets.DataAssetPaths().ToList();
        Assert.NotEmpty(paths);
        foreach (var path in paths)
            Assert.True(rt.Assets.Load<DataAsset>(path) is not null, $"{path} does not load as a data asset");
        rt.Assets.FindById<DataAsset>("no such id");

        var errors = rt.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
