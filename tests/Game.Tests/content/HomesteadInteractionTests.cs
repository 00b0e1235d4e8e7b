/*
 * Loads the game scene for each case, since xUnit builds a new instance of the class per row, and
 * runs three frames before looking at the stations.
 */
namespace Game.Tests.Content;

/// <summary>What the crosshair finds on the homestead's stations: each feature puts its interactive on the station's collider.</summary>
public sealed class HomesteadInteractionTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public HomesteadInteractionTests()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        _rt.StepFrames(3);
    }

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData("ChoppingStump", true)]
    [InlineData("Stall", true)]
    public void Each_station_carries_an_interactive_on_its_collider_switched_on_by_its_feature(string name, bool taken)
    {
        // Single fails on a missing or doubled station. The collider must sit on the same object
        // as the interactive, not on a child.
        var station = _rt.FindObjectsOfType<Interactive>().Single(i => i.Name == name);
        Assert.NotNull(station.GetComponent<Collider>());
        Assert.Equal(taken, station.InteractionsEnabled);
    }
}
