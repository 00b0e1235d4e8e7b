/*
 * Checks the upgrade setups by themselves and under an UpgradesManager that sells, stores and
 * reloads their levels. Setting CurrentLevel clamps the level, applies its effect to a value
 * container or to product locks, and raises the static events recorded in _events. TryUpgrade goes
 * through the wallet and, when it succeeds, writes all levels as one array in the manager's list
 * order. Starting a manager reads that array back, or sets the levels to zero when nothing is
 * stored, so tests that need a higher starting level set it after calling Manager.
 */
namespace Game.Tests.Economy;

/// <summary>Upgrade levels and their three kinds of effect, bought and stored by the manager.</summary>
public sealed class UpgradesTests : IDisposable
{
    private const string SaveKey = "Upgrades";
    private readonly BuyingFixture _f = new();
    private readonly List<string> _events = [];

    public UpgradesTests()
    {
        // The events belong to the type, not to one setup, so the list records updates from
        // whichever setup raises them, in the order raised.
        BaseUpgradeSetup.OnAnyUpgradeUpdatedEvent += () => _events.Add("any");
        BaseUpgradeSetup.OnUpgradeUpgradedEvent += u => _events.Add("upgraded " + u.Name);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Costs 50, 100, 150 ... by level.</summary>
    private static IntValueConfig Costs() => new() { startValue = 50, increasePerLevel = 50 };

    /// <summary>
    /// The value is 6 plus 3 per level, so level 2 gives 12. The level goes straight into the
    /// field, which applies nothing and raises no event.
    /// </summary>
    private static IntValueUpgradeSetup IntUpgrade(string name, int max, IntContainer? value = null, int level = 0) => new()
    {
        Name = name, maxLevel = max, currentLevel = level, costPerUpgradeConfig = Costs(), upgradeName = name,
        upgradeValueContainer = value ?? new IntContainer(), upgradeValueConfig = new IntValueConfig { startValue = 6, increasePerLevel = 3 },
    };

    private static ItemsShopProduct Product(string name) => new() { Name = name, price = 5 };

    /// <summary>
    /// The fields are set inside the deferral scope, and the step afterwards lets the manager load.
    /// Stored levels are therefore already applied on return, and levels given to the setups
    /// beforehand may have been replaced.
    /// </summary>
    private UpgradesManager Manager(BuyingFixture f, params BaseUpgradeSetup[] upgrades)
    {
        UpgradesManager manager;
        using (f.Runtime.DeferCreation())
        {
            var go = new GameObject("Upgrades");
            manager = go.AddComponent<UpgradesManager>();
            manager.upgrades = [.. upgrades];
            manager.saveKey = SaveKey;
            // Tied to this manager, so a purchase can be heard in the fixture's Playing list.
            var sounds = go.AddComponent<ShopSounds>();
            sounds.purchaseSound = Assets.Load<SoundPresetBase>("SoundPresets/Coin")!;
            sounds.upgradesManager = manager;
        }
        f.Runtime.Step(BuyingFixture.Dt);
        return manager;
    }

    /// <summary>
    /// Starting from level 1 with a top of 5, a set of 7 is cut to 5 and writes 6 + 3 * 5 = 21,
    /// while -2 is raised to 0 and writes 6.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    [InlineData(-2, 0)]
    public void The_level_setter_keeps_the_level_within_zero_and_the_top_and_applies_it(int set, int stored)
    {
        var size = new IntContainer();
        var upgrade = IntUpgrade("Backpack", 5, size, level: 1);

        upgrade.CurrentLevel = set;

        Assert.Equal(stored, upgrade.CurrentLevel);
        Assert.Equal(6 + 3 * stored, size.GetValue);
        // A rise is judged by the clamped level against the old one: 3 and 5 are above 1 and
        // announce "upgraded" before "any", while 0 announces only "any".
        Assert.Equal(stored > 1 ? ["upgraded Backpack", "any"] : ["any"], _events);
    }

    [Fact]
    public void Setting_the_same_level_again_applies_it_again_and_announces_an_update_but_no_rise()
    {
        var size = new IntContainer();
        var upgrade = IntUpgrade("Backpack", 5, size, level: 2);
        int applied = 0;
        size.OnValueChangedNoData += () => applied++;

        // The level was authored through the field, so the container has not been written yet;
        // this set writes it although the level stays 2.
        upgrade.CurrentLevel = 2;

        Assert.Equal(1, applied);
        Assert.Equal(["any"], _events);
    }

    [Fact]
    public void A_real_value_upgrade_writes_its_table_value()
    {
        var speed = new FloatContainer { value = 1f };
        var upgrade = new ValueUpgradeSetup
        {
            maxLevel = 5, costPerUpgradeConfig = Costs(), upgradeValueContainer = speed,
            upgradeValueConfig = new FloatValueConfig { startValue = 1f, increasePerLevel = 0.1f },
        };

        // 1 + 3 * 0.1 = 1.3, compared to four decimals because the sum is a float.
        upgrade.CurrentLevel = 3;

        Assert.Equal(1.3f, speed.GetValue, 4);
    }

    [Fact]
    public void Products_unlock_level_by_level_and_each_newly_opened_one_announces_itself_once()
    {
        var l0 = Product("L0");
        var l1 = Product("L1");
        var l2a = Product("L2a");
        var l2b = Product("L2b");
        // The index in unlocksWithLevels is the level that opens the entry. Reaching a level opens
        // that entry and those before it and locks the later ones.
        var upgrade = new ShopProductsUnlockUpgradeSetup
        {
            maxLevel = 2, costPerUpgradeConfig = Costs(),
            unlocksWithLevels = [new() { products = [l0] }, new() { products = [l1] }, new() { products = [l2a, l2b] }],
        };
        // Sets the starting locks before anyone listens, so the list below holds only what level 2
        // announces.
        upgrade.CurrentLevel = 1;
        Assert.Equal([false, false, true, true], new[] { l0, l1, l2a, l2b }.Select(p => p.GetIsLocked));
        var updates = new List<string>();
        foreach (var p in new[] { l0, l1, l2a, l2b }) p.OnUpdatedEvent += () => updates.Add(p.Name);

        upgrade.CurrentLevel = 2;

        Assert.Equal([false, false, false, false], new[] { l0, l1, l2a, l2b }.Select(p => p.GetIsLocked));
        // L0 and L1 were open already and stay silent.
        Assert.Equal(["L2a", "L2b"], updates);
    }

    /// <summary>
    /// At level 1 the next level costs 50 + 50 = 100, so a balance of 100 is just enough and leaves
    /// 0, while 99 is refused and stays whole.
    /// </summary>
    [Theory]
    // balance, level, top -> level after, balance after, notification (costs are 50 per level above 0, plus 50)
    [InlineData(500, 0, 3, 1, 450, "")]
    [InlineData(100, 1, 3, 2, 0, "")]
    [InlineData(99, 1, 3, 1, 99, "Not enough money")]
    // At the top: nothing withdrawn, nothing said.
    [InlineData(500, 3, 3, 3, 500, "")]
    [InlineData(0, 3, 3, 3, 0, "")]
    public void A_level_is_bought_through_the_wallet_or_nothing_changes_but_the_notification(
        int balance, int level, int top, int levelAfter, int balanceAfter, string notification)
    {
        var upgrade = IntUpgrade("Backpack", top);
        // Listed before the upgrade under test, so the stored text also proves the position: a
        // purchase to level 1 must read [0,1].
        var other = IntUpgrade("Can", 3);
        var manager = Manager(_f, other, upgrade);
        // Set after the manager has started, since its start with an empty store puts the level
        // back to zero.
        upgrade.CurrentLevel = level;
        _f.Wallet.SetBalance(balance);
        _f.Wait();

        manager.TryUpgrade(upgrade);

        Assert.Equal(levelAfter, upgrade.CurrentLevel);
        Assert.Equal(balanceAfter, _f.Wallet.GetBalance);
        Assert.Equal(notification, _f.Shown);
        bool bought = levelAfter > level;
        // Setting the level directly stores nothing; only a purchase writes the array, so refused
        // rows find no text even at level 1 or 3.
        Assert.Equal(bought ? $"[0,{levelAfter}]" : "", _f.Store.GetString(SaveKey));
        Assert.Equal(bought ? ["Sounds/Coin"] : [], _f.Playing.Select(s => s.Clip!.Name));
    }

    [Fact]
    public void A_negative_price_is_refused_instead_of_paying_the_player()
    {
        var upgrade = IntUpgrade("Backpack", 3);
        // Level 0 then costs -40; withdrawing that would raise the balance above its starting
        // 1000.
        upgrade.costPerUpgradeConfig = new IntValueConfig { startValue = -40 };
        var manager = Manager(_f, upgrade);

        manager.TryUpgrade(upgrade);

        Assert.Equal((0, 1000), (upgrade.CurrentLevel, _f.Wallet.GetBalance));
        // The content check reports the same price, so such a table shows up without anyone trying
        // to buy.
        Assert.Contains(upgrade.ContentProblems(), p => p.Contains("costPerUpgradeConfig: -40 for level 0 must not be negative"));
    }

    [Fact]
    public void A_price_table_that_would_overflow_saturates_so_the_top_levels_cannot_be_bought_for_nothing()
    {
        var upgrade = IntUpgrade("Backpack", 40, level: 35);
        // 50 doubled 35 times is about 1.7 trillion, far past the int limit of 2,147,483,647. The
        // price stops at that limit instead of wrapping round to a small or negative number.
        upgrade.costPerUpgradeConfig = new IntValueConfig { startValue = 50, useExponential = true, multiplyPerLevel = 2 };
        var manager = Manager(_f, upgrade);
        // Needed again because the manager's start with nothing stored set the level to zero.
        upgrade.CurrentLevel = 35;
        Assert.Equal(int.MaxValue, upgrade.GetCostForUpgrade());

        manager.TryUpgrade(upgrade);
        Assert.Equal((35, 1000), (upgrade.CurrentLevel, _f.Wallet.GetBalance));
    }

    [Fact]
    public void Levels_are_stored_as_an_array_in_list_order_and_a_relaunch_applies_them_without_a_purchase_sound()
    {
        var backpack = IntUpgrade("Backpack", 3);
        var can = IntUpgrade("Can", 3);
        var boots = IntUpgrade("Boots", 3);
        var manager = Manager(_f, backpack, can, boots);
        _f.Wallet.SetBalance(1000);
        manager.TryUpgrade(backpack);
        manager.TryUpgrade(backpack);
        manager.TryUpgrade(boots);
        // Two purchases of the first, none of the second and one of the third, whatever order they
        // were bought in.
        Assert.Equal("[2,0,1]", _f.Store.GetString(SaveKey));

        using var relaunch = new BuyingFixture(_f.Store);
        var size = new IntContainer();
        // New setups at level 0 with a new container, so the levels and the value 6 + 3 * 2 = 12
        // can come only from the shared store.
        var again = new[] { IntUpgrade("Backpack", 3, size), IntUpgrade("Can", 3), IntUpgrade("Boots", 3) };
        Manager(relaunch, again);
        Assert.Equal([2, 0, 1], again.Select(u => u.CurrentLevel));
        Assert.Equal(12, size.GetValue);
        // Loading raises levels too, so the sound must follow purchases and not level rises.
        Assert.Empty(relaunch.Playing);
        Assert.Empty(relaunch.Errors);
    }

    [Fact]
    public void Nothing_stored_sets_every_level_to_zero_even_one_authored_higher_and_applies_it()
    {
        var l1 = Product("L1");
        var seeds = new ShopProductsUnlockUpgradeSetup
        {
            maxLevel = 1, currentLevel = 1, costPerUpgradeConfig = Costs(), unlocksWithLevels = [new(), new() { products = [l1] }],
        };
        var backpack = IntUpgrade("Backpack", 3, level: 2);
        // The store is empty, so the authored levels 2 and 1 both drop to 0, and L1, which opens
        // at level 1, must end up locked.
        Manager(_f, backpack, seeds);

        Assert.Equal((0, 0), (backpack.CurrentLevel, seeds.CurrentLevel));
        Assert.True(l1.GetIsLocked);
    }

    [Fact]
    public void A_short_array_sets_the_first_upgrades_clamped_and_the_rest_keep_their_level_with_it_applied()
    {
        // Two entries for three upgrades: 1 fits, 4 is cut to the can's top of 3 with an error,
        // and Seeds has no entry and keeps its 0.
        _f.Store.SetString(SaveKey, "[1,4]");
        var l1 = Product("L1");
        var seeds = new ShopProductsUnlockUpgradeSetup
        {
            Name = "Seeds", maxLevel = 1, costPerUpgradeConfig = Costs(), unlocksWithLevels = [new(), new() { products = [l1] }],
        };
        var first = IntUpgrade("Backpack", 3);
        var second = IntUpgrade("Can", 3);
        Manager(_f, first, second, seeds);

        Assert.Equal([1, 3, 0], new BaseUpgradeSetup[] { first, second, seeds }.Select(u => u.CurrentLevel));
        // Added after the levels were stored: what it locks is locked, not given away.
        Assert.True(l1.GetIsLocked);
        Assert.Contains(_f.Errors, e => e.Contains("stored level 4 of Can") && e.Contains("outside 0..3"));
    }

    /// <summary>
    /// The faulty entry is the middle one, which belongs to Can. Backpack and Boots must still get
    /// their 1 and 2, so one bad value does not shift or discard the others.
    /// </summary>
    [Theory]
    [InlineData("[1,\"two\",2]", "no whole number")]
    [InlineData("[1,2.5,2]", "no whole number")]
    [InlineData("[1,null,2]", "no whole number")]
    [InlineData("[1,-1,2]", "outside 0..3")]
    public void A_bad_entry_costs_only_its_own_upgrade_with_a_logged_error(string stored, string error)
    {
        _f.Store.SetString(SaveKey, stored);
        // Can is authored at 2 so that the expected 0 proves a reset; a level left alone would
        // still read 2.
        var upgrades = new[] { IntUpgrade("Backpack", 3), IntUpgrade("Can", 3, level: 2), IntUpgrade("Boots", 3) };
        Manager(_f, upgrades);

        Assert.Equal([1, 0, 2], upgrades.Select(u => u.CurrentLevel));
        // Single also demands that the bad entry is logged once and nothing else is.
        Assert.Contains(error, Assert.Single(_f.Errors));
    }

    /// <summary>
    /// Valid JSON of the wrong shape and text that is not JSON end the same way: an error and level
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("{\"levels\":[1]}")]
    [InlineData("not json")]
    public void A_text_that_is_not_a_list_is_refused_with_an_error_and_every_level_starts_at_zero(string stored)
    {
        _f.Store.SetString(SaveKey, stored);
        // Authored at 2, so a result of zero shows the level was set and not merely left.
        var upgrade = IntUpgrade("Backpack", 3, level: 2);
        Manager(_f, upgrade);

        Assert.Equal(0, upgrade.CurrentLevel);
        Assert.Contains(_f.Errors, e => e.Contains("not a list"));
    }

    [Fact]
    public void The_content_lint_names_a_negative_top_an_unset_icon_and_an_unlock_entry_that_names_nothing()
    {
        // Breaks several rules in one setup: a negative top, no icon, a null unlock entry and an
        // entry holding a null product.
        var bad = new ShopProductsUnlockUpgradeSetup { maxLevel = -1, costPerUpgradeConfig = Costs(), unlocksWithLevels = [null!, new() { products = [null!] }] };

        var problems = bad.ContentProblems().ToList();

        // The checks match the end of each message, so they pin the field path and the fault but
        // not the prefix that names the setup. The null entry at index 0 must not stop the check
        // from reaching index 1.
        Assert.Contains(problems, p => p.EndsWith(".maxLevel: -1 must not be negative"));
        Assert.Contains(problems, p => p.EndsWith(".upgradeIcon: missing"));
        Assert.Contains(problems, p => p.EndsWith(".unlocksWithLevels[0]: missing"));
        Assert.Contains(problems, p => p.EndsWith(".unlocksWithLevels[1].products[0]: names no product"));
    }
}
