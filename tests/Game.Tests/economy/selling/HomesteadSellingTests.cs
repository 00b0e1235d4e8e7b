/*
 * Plays the selling side of the homestead through key presses and checks the HUD buttons, the
 * wallet and the inventory. HomesteadEconomyFixture supplies the running game; the tests give
 * crops, pick a slot with a number key, stand before the counter and press E, V or G. Expected
 * balances build on the 50 the player starts with. The last test also quits and starts a second
 * game on the same store to see what was kept.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>Selling at the homestead's stall with the player's keys: E on the stall, R for everything, G to throw.</summary>
public sealed class HomesteadSellingTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new(inYard: true);

    public void Dispose() => _game.Dispose();

    private Vector3 Counter => _game.The<SellStation>().Transform.Parent!.Position + new Vector3(0f, 1f, 0f);
    private GameObject HandButton => _game.Named<Button>("Sell Held Button").GameObject;
    private GameObject AllButton => _game.Named<Button>("Sell All Button").GameObject;
    private static string Cost(GameObject button) => button.GetComponentsInChildren<Text>(true).Single(t => t.Name == "Cost").Value;

    /// <summary>
    /// Gives the zero-based index of the first slot holding the item, or -1 if none does, so the
    /// item must be given before the result is added to Key.Alpha1 to pick its number key.
    /// </summary>
    private int SlotOf(string item) =>
        _game.Inventory.GetModel.Slots.ToList().FindIndex(s => !s.ItemsVolume.IsEmpty && s.ItemsVolume.ItemInstance!.Config.Name == item);

    private void StandAtTheStall() => StandBefore(Counter);

    private void StandBefore(Vector3 target) => _game.StandBefore(target, Counter + new Vector3(0f, -1f, 3f), 1.8f);

    [Fact]
    public void At_the_stall_the_buttons_show_their_prices_E_sells_the_crops_in_hand_and_V_the_rest_but_not_the_seeds()
    {
        _game.Give("Carrot", 3);
        _game.Give("Potato", 2);
        _game.Tap(Key.Alpha1 + SlotOf("Carrot"));
        // The carrots are already in hand here, so it is the distance from the stall alone that
        // keeps both buttons hidden.
        Assert.False(HandButton.ActiveSelf);
        Assert.False(AllButton.ActiveSelf);

        // Aimed at the crate of goods on the counter, which is the stall too.
        StandBefore(Counter + new Vector3(-0.6f, 0.2f, 0f));
        Assert.True(HandButton.ActiveSelf);
        // Three carrots at 4 make 12; the bulk price adds two potatoes at 3 for 18.
        Assert.Equal("$12", Cost(HandButton));
        Assert.True(AllButton.ActiveSelf);
        Assert.Equal("$18", Cost(AllButton));

        _game.Tap(Key.E);
        _game.Step(0.1f);
        // 50 + 12 = 62, which leaves only the potatoes' 6 on the other button.
        Assert.Equal(62, _game.Wallet.GetBalance);
        Assert.Equal(0, _game.Count("Carrot"));
        Assert.False(HandButton.ActiveSelf);
        Assert.Equal("$6", Cost(AllButton));

        _game.Tap(Key.V);
        _game.Step(0.1f);
        Assert.Equal(68, _game.Wallet.GetBalance);
        Assert.Equal(0, _game.Count("Potato"));
        Assert.False(AllButton.ActiveSelf);
        // Seeds can be sold but are excluded from the bulk sale, so the starting 6 and 4 packets
        // must be untouched.
        Assert.Equal(6, _game.Count("CarrotSeeds"));
        Assert.Equal(4, _game.Count("PotatoSeeds"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Away_from_the_stall_V_sells_nothing_and_no_button_shows()
    {
        _game.Give("Carrot", 3);
        _game.Tap(Key.V);
        Assert.Equal(3, _game.Count("Carrot"));
        Assert.Equal(50, _game.Wallet.GetBalance);
        Assert.False(AllButton.ActiveSelf);
    }

    [Fact]
    public void A_crop_thrown_onto_the_counter_sells_with_a_rising_price_and_is_not_back_after_a_relaunch()
    {
        _game.Give("Carrot", 3);
        _game.Tap(Key.Alpha1 + SlotOf("Carrot"));
        StandAtTheStall();
        _game.Tap(Key.G);
        // Long enough for the thrown carrot to land and sell, yet short enough that its price text
        // is still on screen.
        _game.Step(0.6f);

        // G throws one unit of the stack, so one carrot pays 4 and two stay in the inventory.
        Assert.Equal(54, _game.Wallet.GetBalance);
        Assert.Equal(2, _game.Count("Carrot"));
        Assert.DoesNotContain(_game.Runtime.FindObjectsOfType<WorldItemObject>(), w => w.GetStoredInstance?.Config.Name == "Carrot");
        var text = _game.Runtime.FindObjectsOfType<TextSlot>().Single();
        Assert.Equal("+$4", text.text.Value);
        Assert.True(text.text.Enabled, "the text is behind the camera");
        _game.Step(1.5f);
        Assert.Empty(_game.Runtime.FindObjectsOfType<TextSlot>());

        // The quit must come before the second game is built, because that game loads its state
        // from the same store.
        _game.Runtime.RaiseQuit();
        using var relaunch = new HomesteadEconomyFixture(_game.Store, inYard: true);
        Assert.Equal(54, relaunch.Wallet.GetBalance);
        Assert.Equal(2, relaunch.Count("Carrot"));
        Assert.DoesNotContain(relaunch.Runtime.FindObjectsOfType<WorldItemObject>(), w => w.GetStoredInstance?.Config.Name == "Carrot");
    }
}
