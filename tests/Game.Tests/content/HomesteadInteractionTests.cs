namespace Game.Tests.Content;

/// <summary>What the crosshair finds on the homestead before the stations' own features arrive.</summary>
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
    [InlineData("ChoppingStump")]
    [InlineData("Stall")]
    public void Each_station_carries_an_interactive_on_its_collider_that_starts_switched_off(string name)
    {
        var station = _rt.FindObjectsOfType<Interactive>().Single(i => i.Name == name);
        Assert.NotNull(station.GetComponent<Collider>());
        Assert.False(station.InteractionsEnabled);
    }
}
