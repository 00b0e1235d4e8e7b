/*
 * Plays the homestead's opening task list from the first step to the farewell by doing what a
 * player would do, and reads the HUD line after each act. Waiting times are built from the loaded
 * tuning asset plus a small margin, so a changed delay does not break the run. A second test
 * measures the step names in the listed languages against the width of the line. xUnit creates the
 * class anew for each test, so both start from a fresh game.
 */
using _Assets._Scipts.Tasks;
using _Scripts.Inventory;
using Game.Tests.Economy;
using Inventory;

namespace Game.Tests.progression.activetasks;

/// <summary>The active-task list that opens the homestead, played through from the farmhouse.</summary>
public sealed class HomesteadActiveTasksTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new();

    public void Dispose() => _game.Dispose();

    private GameObject Line => _game.Named<RectTransform>("Active Task Line").GameObject;
    /// <summary>
    /// A hidden line reads as an empty text, which is how the end of the list is recognised below.
    /// </summary>
    private string Shown => Line.ActiveSelf ? _game.Named<Text>("Active Task Name").Value : "";

    [Fact]
    public void The_opening_steps_lead_out_of_the_farmhouse_to_a_crate_the_phone_and_the_delivery_and_end_with_a_wish()
    {
        var tuning = SceneBuild.Load<ActiveTasksTuning>(ActiveTasksInstaller.TuningPath);
        Assert.Equal("Step out into the yard", Shown);
        int chimes = 0;
        ActiveTaskManager.OnActiveTaskCompletedEvent += () => chimes++;

        // Placing the body just above the yard spot is enough to complete the first step; no
        // walking is simulated.
        _game.Motor.SetPosition(tuning.yardSpot + new Vector3(0f, 0.1f, 0f));
        _game.Step(0.2f);
        Assert.Equal(1, chimes);
        _game.Step(tuning.stepDelay + 0.2f);
        Assert.Equal("Carry a crate or the bucket", Shown);

        LocalizationManager.SetLanguage(LanguageCode.German);
        // No frame is stepped after the language change, so the line has to translate itself at
        // once.
        Assert.Equal("Trag eine Kiste oder den Eimer", Shown);
        LocalizationManager.SetLanguage(LanguageCode.English);

        _game.The<_Scripts.Inventory.Inventory>().PickUp(_game.Named<ItemBase>("Crate"));
        _game.Step(tuning.stepDelay + 0.3f);
        Assert.Equal("Order seeds on the phone by the bed", Shown);

        // Firewood is no seeds; carrot seeds are.
        var shop = _game.The<ItemsShop>();
        _game.Wallet.SetBalance(100);
        shop.TryPurchaseProduct(shop.GetProducts.First(p => p.GetPurchasedItems[0].itemConfig.Name == "Firewood"));
        _game.Step(tuning.stepDelay + 0.3f);
        Assert.Equal("Order seeds on the phone by the bed", Shown);
        shop.TryPurchaseProduct(shop.GetProducts.First(p => p.GetPurchasedItems[0].itemConfig.Name == "CarrotSeeds"));
        _game.Step(tuning.stepDelay + 0.3f);
        Assert.Equal("Wait for the delivery at the gate", Shown);

        ItemsContainer? package = null;
        _game.The<DeliveryCar>().OnPackageDeliveredEvent += p => package = p;
        // Waits at most 60 times half a second, thus 30 seconds of game time, and stops as soon as
        // the event has handed over the package.
        for (int i = 0; i < 60 && package == null; i++) _game.Step(0.5f);
        Assert.NotNull(package);
        _game.Step(tuning.stepDelay + 0.3f);
        Assert.Equal("Take the goods from the package", Shown);

        PlayerData.ContainersManager!.SetCurrentContainer(package);
        // The package holds the two purchases, firewood and carrot seeds, so clicking slots 0 and
        // 1 empties it, after which it no longer exists.
        for (int slot = 0; slot < 2; slot++) package.OnSlotInput(new SlotInput(slot, InputType.MouseLeftClick, ActionModificator.All));
        _game.Step(tuning.stepDelay + 0.3f);
        Assert.False(package.Exists());
        Assert.Equal("Good luck on the homestead!", Shown);
        _game.Step(tuning.farewellSeconds + 0.3f);
        Assert.Equal("", Shown);
        // One chime for each of the six texts shown: yard, crate, seeds, delivery, package and the
        // farewell, which completes after its own time.
        Assert.Equal(6, chimes);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Every_step_name_fits_the_line_in_every_language()
    {
        var text = _game.Named<Text>("Active Task Name");
        var steps = _game.The<TasksContainer>().tasks;
        float width = text.RectTransform.Rect.Width;
        foreach (var language in LocalizationManager.LanguageList)
        {
            LocalizationManager.SetLanguage(language);
            foreach (var step in steps)
            {
                // Written into the real HUD text, so that the width is measured with the font
                // settings the player sees.
                text.Value = StaticFunctions.Localized(step.GetPublicInfoData.taskName, true);
                Assert.True(text.PreferredWidth <= width, $"{language}: \"{text.Value}\" is {text.PreferredWidth} wide in {width}");
            }
        }
        Assert.Empty(_game.Errors);
    }
}
