/*
 * Buys upgrades in the homestead with key presses and mouse clicks, then checks their effect on
 * the inventory, the player's speed, the seed products and the watering cans. A purchase needs the
 * shop open on its upgrades tab, so OpenUpgradesTab runs before Buy, which selects a slot and then
 * presses the shared button. The relaunch tests raise quit on the first game and build a second
 * fixture on the same store, so whatever the second one shows was carried over by that store.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>The upgrades as the homestead authors them: the shop window's second tab, bought with the mouse.</summary>
public sealed class HomesteadUpgradesTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new();

    public void Dispose() => _game.Dispose();

    private List<SingleUpgradeView> Slots => _game.The<UpgradesView>().SlotViews;
    /// <summary>
    /// Matches the setup's name, not the title on screen: "Backpack" finds the slot titled "Bigger
    /// backpack". Single throws when no slot or more than one matches.
    /// </summary>
    private SingleUpgradeView Slot(string upgrade) => Slots.Single(s => s.UpgradeSetup!.Name == upgrade);
    private Button BuyButton => _game.Named<Button>("Buy Button");

    private void OpenUpgradesTab()
    {
        var phone = _game.Named<Interactive>("Shop Phone").Transform.Position;
        _game.StandBefore(phone + new Vector3(0f, 0.6f, 0f), PlayerData.PlayerTransform.Position, 1.3f);
        // The order matters: E needs the player in front of the phone, and the tab button can be
        // clicked only once the shop has opened.
        _game.Tap(Key.E);
        _game.Step(0.1f);
        _game.Click(_game.Named<Button>("Upgrades Tab Button"));
    }

    private void Buy(string upgrade)
    {
        // This click only selects. The Buy button acts on the selected slot, so the two clicks
        // cannot be swapped.
        _game.Click(Slot(upgrade));
        _game.Click(BuyButton);
    }

    /// <summary>
    /// OfType drops other items and empty slots, so the index counts cans alone, in slot order.
    /// ElementAt throws when there are too few.
    /// </summary>
    private WaterContainerInstance Can(int index = 0) =>
        _game.Inventory.GetModel.Slots.Select(s => s.ItemsVolume.ItemInstance).OfType<WaterContainerInstance>().ElementAt(index);

    [Fact]
    public void The_upgrades_tab_shows_every_upgrade_at_level_zero_with_its_price()
    {
        OpenUpgradesTab();

        Assert.True(_game.The<ShopUi>().IsActiveTab(_game.Named<RectTransform>("Upgrades Tab").GameObject));
        // The stored levels follow this same order, which is why a first backpack level is saved
        // as [1,0,0,0].
        Assert.Equal(["Backpack", "WateringCan", "WalkingSpeed", "SeedVarieties"], Slots.Select(s => s.UpgradeSetup!.Name));
        Assert.Equal(["Bigger backpack", "Bigger watering can", "Faster boots", "Seed varieties"], Slots.Select(s => s.nameText.Value));
        Assert.Equal(["LVL.0/2", "LVL.0/3", "LVL.0/5", "LVL.0/2"], Slots.Select(s => s.levelText.Value));
        Assert.All(Slots, s => Assert.Equal("$50", s.costText.Value));
        Assert.All(Slots, s => Assert.Same(s.UpgradeSetup!.GetUpgradeIcon, s.iconImage.Sprite));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_bigger_backpack_adds_three_slots_that_a_relaunch_keeps_with_the_level()
    {
        OpenUpgradesTab();
        Assert.Equal(6, _game.Inventory.GetModel.Slots.Count);

        Buy("Backpack");
        Assert.True(Slot("Backpack").selectedIndicator.ActiveSelf);
        // The game starts with exactly the 50 that the first level costs, so one purchase empties
        // the wallet.
        Assert.Equal(0, _game.Wallet.GetBalance);
        Assert.Equal(9, _game.Inventory.GetModel.Slots.Count);
        Assert.Equal("LVL.1/2", Slot("Backpack").levelText.Value);
        Assert.Equal("$100", Slot("Backpack").costText.Value);
        Assert.Equal("[1,0,0,0]", _game.Store.GetString("UpgradeLevels"));
        // Gives the relaunch some contents to bring back along with the three added slots.
        _game.Give("Carrot", 1);
        _game.Runtime.RaiseQuit();

        using var relaunch = new HomesteadEconomyFixture(_game.Store);
        Assert.Equal(9, relaunch.Inventory.GetModel.Slots.Count);
        Assert.Equal(1, relaunch.Count("Carrot"));
        Assert.Equal(1, Assets.Load<BaseUpgradeSetup>("Upgrades/Backpack")!.CurrentLevel);
        Assert.Empty(relaunch.Errors);
    }

    [Fact]
    public void Too_little_money_shows_the_notice_and_raises_nothing()
    {
        OpenUpgradesTab();
        // One short of the 50 that level 0 asks.
        _game.Wallet.SetBalance(49);
        Buy("WalkingSpeed");

        Assert.Equal(49, _game.Wallet.GetBalance);
        Assert.Equal("LVL.0/5", Slot("WalkingSpeed").levelText.Value);
        Assert.Equal("Not enough money", _game.Named<Text>("Title").Value);
        // Neither starting the game nor a refused purchase writes the levels; the key appears only
        // with a real one.
        Assert.False(_game.Store.HasKey("UpgradeLevels"));
    }

    [Fact]
    public void Faster_boots_raise_the_players_speed_multiplier()
    {
        OpenUpgradesTab();
        var controller = PlayerData.PlayerTransform.GameObject.GetComponent<ExampleCharacterController>()!;
        Assert.Equal(1f, controller.GetMaxSpeedMultiplier());

        Buy("WalkingSpeed");

        Assert.Equal(1.1f, controller.GetMaxSpeedMultiplier(), 2);
    }

    [Fact]
    public void Seed_varieties_unlock_wheat_which_can_then_be_bought()
    {
        OpenUpgradesTab();
        var wheat = _game.The<ItemsShopView>().SlotViews.Single(s => s.GetProduct!.Name == "WheatSeeds");
        var pumpkin = _game.The<ItemsShopView>().SlotViews.Single(s => s.GetProduct!.Name == "PumpkinSeeds");
        Assert.True(wheat.lockedIndicator.ActiveSelf);

        Buy("SeedVarieties");
        Assert.False(wheat.GetProduct!.GetIsLocked);
        // Read while the upgrades tab is still open: the items tab's slot follows the unlock
        // without being shown first.
        Assert.False(wheat.lockedIndicator.ActiveSelf);
        // Level 1 of 2 opens wheat only, so pumpkin stays locked.
        Assert.True(pumpkin.GetProduct!.GetIsLocked);

        // The upgrade took the last of the money, so the seeds need a new balance.
        _game.Wallet.SetBalance(100);
        _game.Click(_game.Named<Button>("Items Tab Button"));
        _game.Click(wheat);
        _game.Click(BuyButton);
        Assert.Equal(100 - wheat.GetProduct.GetPrice, _game.Wallet.GetBalance);
        // The bought product waits in the delivery list.
        Assert.Single(_game.The<ItemsShopDelivery>().GetToDeliverProducts);
    }

    [Fact]
    public void A_bigger_can_reaches_the_first_can_only_and_again_after_a_relaunch()
    {
        // The player already carries one can, so this makes the second, Can(1).
        _game.Give("WateringCan", 1);
        OpenUpgradesTab();
        Assert.Equal((10, 10), (Can(0).MaxWaterCapacity, Can(1).MaxWaterCapacity));

        Buy("WateringCan");
        Assert.Equal((15, 10), (Can(0).MaxWaterCapacity, Can(1).MaxWaterCapacity));
        Assert.EndsWith("/15", Can(0).GetVisibleData());
        _game.Runtime.RaiseQuit();

        using var relaunch = new HomesteadEconomyFixture(_game.Store);
        var cans = relaunch.Inventory.GetModel.Slots.Select(s => s.ItemsVolume.ItemInstance).OfType<WaterContainerInstance>().ToList();
        // The second can must stay at 10 here as well: loading the level again must not spread the
        // larger capacity to it.
        Assert.Equal([15, 10], cans.Select(c => c.MaxWaterCapacity));
    }

    [Fact]
    public void A_capacity_below_the_cans_own_leaves_it_as_it_is()
    {
        var capacity = Assets.Load<IntContainer>("Values/WateringCanCapacity")!;
        // The can's own capacity of 10 acts as a floor: 6 is passed over, while 25 is taken.
        capacity.SetValue(6);
        Assert.Equal(10, Can().MaxWaterCapacity);
        capacity.SetValue(25);
        Assert.Equal(25, Can().MaxWaterCapacity);
    }
}
