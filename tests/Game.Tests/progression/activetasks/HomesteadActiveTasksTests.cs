using _Assets._Scipts.Tasks;
using _Scripts.Inventory;
using Game.Tests.Economy;

namespace Game.Tests.progression.activetasks;

/// <summary>The active-task list that opens the homestead, played through from the farmhouse.</summary>
public sealed class HomesteadActiveTasksTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new();

    public void Dispose() => _game.Dispose();

    private GameObject Line => _game.Named<RectTransform>("Active Task Line").GameObject;
    private string Shown => Line.ActiveSelf ? _game.Named<Text>("Active Task Name").Value : "";

    [Fact]
    public void The_opening_steps_follow_the_player_out_of_the_farmhouse_to_a_crate_and_end_with_a_wish()
    {
        var tuning = SceneBuild.Load<ActiveTasksTuning>(ActiveTasksInstaller.TuningPath);
        Assert.Equal("Step out into the yard", Shown);
        int chimes = 0;
        ActiveTaskManager.OnActiveTaskCompletedEvent += () => chimes++;

        _game.Motor.SetPosition(tuning.yardSpot + new Vector3(0f, 0.1f, 0f));
        _game.Step(0.2f);
        Assert.Equal(1, chimes);
        _game.Step(tuning.stepDelay + 0.2f);
        Assert.Equal("Carry a crate or the bucket", Shown);

        LocalizationManager.SetLanguage(LanguageCode.German);
        Assert.Equal("Trag eine Kiste oder den Eimer", Shown);
        LocalizationManager.SetLanguage(LanguageCode.English);

        var crate = _game.Named<ItemBase>("Crate");
        _game.The<_Scripts.Inventory.Inventory>().PickUp(crate);
        _game.Step(tuning.stepDelay + 0.3f);
        Assert.Equal("Good luck on the homestead!", Shown);
        _game.Step(tuning.farewellSeconds + 0.3f);
        Assert.Equal("", Shown);
        Assert.Equal(3, chimes);
        Assert.Empty(_game.Errors);
    }
}
