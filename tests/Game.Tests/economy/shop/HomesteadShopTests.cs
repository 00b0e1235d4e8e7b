/*
 * Opens the homestead's shop at the phone and buys with mouse clicks, checking the window, the
 * wallet, the delivery queue and the notification panel together. OpenAtThePhone comes first in
 * each test, since the slots and the buy button are used through the open window. A purchase then
 * takes two clicks, one on a slot to select it and one on the buy button. Balances start from 50,
 * and bought goods are looked for in the delivery queue, not in the inventory. The last test
 * relaunches on the same store to check that both survive.
 */
namespace Game.Tests.Economy;

/// <summary>The shop as the homestead authors it: the phone by the bed opens the window, the mouse buys.</summary>
public sealed class HomesteadShopTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new();

    public void Dispose() => _game.Dispose();

    private ShopWindow Window => _game.The<ShopWindow>();
    private List<ItemsShopProductView> Slots => _game.The<ItemsShopView>().SlotViews;
    private Button BuyButton => _game.Named<Button>("Buy Button");
    private GameObject NotificationPanel => _game.Named<RectTransform>("Notification Panel").GameObject;

    /// <summary>Walks up to the phone, looks at it and presses E.</summary>
    private void OpenAtThePhone()
    {
        var phone = _game.Named<Interactive>("Shop Phone").Transform.Position;
        // Aims 0.6 above the phone's origin and approaches from where the player already is; E
        // acts on what the player looks at, so this has to come before the key press.
        _game.StandBefore(phone + new Vector3(0f, 0.6f, 0f), PlayerData.PlayerTransform.Position, 1.3f);
        _game.Tap(Key.E);
        _game.Step(0.1f);
    }

    [Fact]
    public void The_phone_opens_the_window_with_a_slot_per_product_and_frees_the_cursor_while_the_player_stands_still()
    {
        Assert.False(Window.IsOpen);
        OpenAtThePhone();

        Assert.True(Window.IsOpen);
        Assert.False(_game.Runtime.Input.CursorLocked);
        Assert.True(_game.Runtime.Input.CursorVisible);
        // With movement and interaction both switched off, keys and clicks meant for the window
        // cannot also walk the player or use something in the world.
        Assert.False(PlayerData.MovementInput.IsEnabled);
        Assert.False(Window.interactionSwitch!.IsEnabled);

        var products = SceneBuild.Load<ShopTuning>(ShopInstaller.TuningPath).products;
        // Compares order as well as content, which is what lets the other tests take Slots[0] as
        // the carrot seeds.
        Assert.Equal(products, Slots.Select(s => s.GetProduct));
        foreach (var slot in Slots)
        {
            var item = slot.GetProduct!.GetPurchasedItems[0].itemConfig;
            Assert.Same(item.InventoryIcon, slot.spriteImage.Sprite);
            Assert.Equal(LocalizationManager.GetText(item.PublicName, true), slot.nameText.Value);
            Assert.Equal("$" + slot.GetProduct.GetPrice, slot.costText.Value);
            // The seed-variety upgrade locks the later seeds until it is bought.
            Assert.Equal(slot.GetProduct.GetIsLocked, slot.lockedIndicator.ActiveSelf);
            Assert.False(slot.selectedIndicator.ActiveSelf);
        }
        // Names the locked products outright, because the loop above only compares each mark with
        // its own product's flag and would also pass if nothing were locked.
        Assert.Equal(["WheatSeeds", "PumpkinSeeds"], Slots.Where(s => s.GetProduct!.GetIsLocked).Select(s => s.GetProduct!.Name));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_language_change_renames_the_products_of_an_open_window()
    {
        OpenAtThePhone();
        LocalizationManager.SetLanguage(LanguageCode.German);
        // The window is not reopened, so the slot has to pick up the new language by itself.
        _game.Step(0.1f);
        Assert.Equal("Karottensamen", Slots[0].nameText.Value);
    }

    [Fact]
    public void Seeds_bought_with_the_mouse_cost_their_price_and_wait_for_delivery_until_the_money_runs_short()
    {
        OpenAtThePhone();
        var seeds = Slots[0];
        int price = seeds.GetProduct!.GetPrice;
        // Enough for exactly two purchases with 4 left over, which holds as long as the seeds cost
        // more than 4.
        _game.Wallet.SetBalance(2 * price + 4);
        var queue = _game.The<ItemsShopDelivery>().GetToDeliverProducts;

        // Nothing is selected yet, so this click must not charge for any product.
        _game.Click(BuyButton);
        Assert.Equal(2 * price + 4, _game.Wallet.GetBalance);
        _game.Click(seeds);
        Assert.True(seeds.selectedIndicator.ActiveSelf);
        Assert.False(Slots[1].selectedIndicator.ActiveSelf);

        _game.Click(BuyButton);
        _game.Click(BuyButton);
        Assert.Equal(4, _game.Wallet.GetBalance);
        // Two purchases stay two entries of 5 and are not merged into one of 10.
        Assert.Equal([("CarrotSeeds", 5), ("CarrotSeeds", 5)], queue.Select(e => (e.itemConfig.Name, e.amount)));
        Assert.False(NotificationPanel.ActiveSelf);

        // 4 left, less than the seeds cost: nothing changes but the notice.
        _game.Click(BuyButton);
        Assert.Equal(4, _game.Wallet.GetBalance);
        Assert.Equal(2, queue.Count);
        Assert.True(NotificationPanel.ActiveSelf);
        Assert.Equal("Not enough money", _game.Named<Text>("Title").Value);
        // Bought items go to the delivery, not straight into the inventory.
        Assert.Equal(6, _game.Count("CarrotSeeds"));
    }

    [Fact]
    public void A_locked_product_shows_its_mark_and_its_own_notification_and_costs_nothing()
    {
        OpenAtThePhone();
        var slot = Slots[0];
        slot.GetProduct!.SetIsLocked(true);
        try
        {
            // The flag was changed on the product while the window was open, so the slot must
            // follow the product's update without being rebuilt.
            Assert.True(slot.lockedIndicator.ActiveSelf);
            _game.Click(slot);
            _game.Click(BuyButton);
            Assert.Equal(50, _game.Wallet.GetBalance);
            Assert.Empty(_game.The<ItemsShopDelivery>().GetToDeliverProducts);
            // The 50 in the wallet may well cover the seeds, so the lock has to be what stops the
            // sale and picks this notice over the one about money.
            Assert.Equal("Not available yet", _game.Named<Text>("Title").Value);
        }
        finally
        {
            // The product asset outlives this test's runtime.
            slot.GetProduct.SetIsLocked(false);
        }
        Assert.False(slot.lockedIndicator.ActiveSelf);
    }

    [Fact]
    public void Escape_or_the_close_button_closes_the_window_and_play_takes_the_cursor_back_unpaused()
    {
        // Both ways of closing run in the same game, so the second pass also proves that the
        // window opens again after Escape.
        foreach (var close in new Action[] { () => _game.Tap(Key.Escape), () => _game.Click(_game.Named<Button>("Close Button")) })
        {
            OpenAtThePhone();
            Assert.True(Window.IsOpen);
            close();
            _game.Step(0.1f);

            Assert.False(Window.IsOpen);
            Assert.True(_game.Runtime.Input.CursorLocked);
            Assert.False(_game.Runtime.Input.CursorVisible);
            Assert.True(PlayerData.MovementInput.IsEnabled);
            Assert.True(Window.interactionSwitch!.IsEnabled);
            // Escape must only close the window; the same key press may not pause the game as
            // well.
            Assert.False(PauseManager.Instance!.PauseToggle.IsEnabled);
        }
    }

    [Fact]
    public void The_paid_balance_and_the_goods_waiting_for_the_van_are_both_kept_over_a_relaunch()
    {
        OpenAtThePhone();
        _game.Click(Slots[0]);
        _game.Click(BuyButton);
        int balance = 50 - Slots[0].GetProduct!.GetPrice;
        Assert.Equal(balance, _game.Wallet.GetBalance);
        // The entry is reduced to its item ID and amount below, since the relaunched game builds
        // its own entry objects.
        var queued = Assert.Single(_game.The<ItemsShopDelivery>().GetToDeliverProducts);
        (string, int) bought = (queued.itemConfig.ID, queued.amount);
        // As the game ends here, the relaunch can know the balance and the queue only from the
        // shared store.
        _game.Runtime.RaiseQuit();

        using var relaunch = new HomesteadEconomyFixture(_game.Store);
        Assert.Equal(balance, relaunch.Wallet.GetBalance);
        var back = Assert.Single(relaunch.The<ItemsShopDelivery>().GetToDeliverProducts);
        Assert.Equal(bought, (back.itemConfig.ID, back.amount));
    }
}
