/*
 * Tests purchases against a small hand-built scene with a wallet, a notification display, the shop
 * and its delivery queue, without a player or a shop window. The constructor wires these together
 * and records each purchase event along with the queue length at that moment. Tests then set a
 * balance, build a product with Product and call TryPurchaseProduct, reading the outcome from the
 * wallet, the store, the queue, _purchases and Shown. The later tests leave the shop aside and
 * check the product's own lock flag, its name and icon, and its content lint.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>
/// Buying: the wallet, the notification panel with the shared not-enough-money notification, and the shop with its
/// delivery queue and product-locked notification, over an in-memory store.
/// </summary>
public sealed class ItemsShopTests : IDisposable
{
    private const string MoneyKey = "Money";
    private readonly MemoryStore _store = new();
    private readonly Runtime _rt;
    private readonly MoneyWallet _wallet;
    private readonly ItemsShop _shop;
    private readonly ItemsShopDelivery _delivery;
    private readonly GameObject _panel;
    private readonly Text _title;
    /// <summary>
    /// Queued is the delivery count at the moment the event was raised, which is what shows whether
    /// queueing came before the event.
    /// </summary>
    private readonly List<(ItemsShopProduct Product, int Queued)> _purchases = [];
    private readonly ItemConfig _carrotSeeds, _wheatSeeds;

    public ItemsShopTests()
    {
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = _store });
        HomesteadScenes.Register(_rt);
        LocalizationManager.SetLanguage(LanguageCode.English);
        _carrotSeeds = Assets.Load<ItemConfig>("ItemConfigs/CarrotSeeds")!;
        _wheatSeeds = Assets.Load<ItemConfig>("ItemConfigs/WheatSeeds")!;
        _panel = new GameObject("Panel");
        // The panel starts hidden, so seeing it active later means that a notification was shown
        // during the test.
        _panel.SetActive(false);
        _title = new GameObject("Title").AddComponent<Text>();
        // Creation is held back until the block ends, so the save key, panel, delivery and
        // notifications are assigned before the components come alive and use them.
        using (_rt.DeferCreation())
        {
            _wallet = new GameObject("Wallet").AddComponent<MoneyWallet>();
            _wallet.saveKey = MoneyKey;
            var display = new GameObject("Notifications").AddComponent<NotificationsDisplay>();
            display.notificationPanel = _panel;
            display.titleText = _title;
            new GameObject("No Money").AddComponent<NoMoneyNotificationManger>().notificationData =
                Assets.Load<NotificationData>(NotificationsInstaller.NoMoneyNotificationPath);
            var holder = new GameObject("Shop");
            _delivery = holder.AddComponent<ItemsShopDelivery>();
            _shop = holder.AddComponent<ItemsShop>();
            _shop.delivery = _delivery;
            _shop.productLockedNotification = Assets.Load<NotificationData>("Notifications/ProductLocked");
        }
        ItemsShop.OnProductPurchasedEvent += p => _purchases.Add((p, _delivery.GetToDeliverProducts.Count));
        // One step lets the new components start before a test uses them.
        _rt.Step(0.1f);
    }

    public void Dispose() => _rt.Dispose();

    private ItemsShopProduct Product(int price, params ItemAmount[] items) => new() { price = price, purchasedItems = [.. items] };

    /// <summary>
    /// The title counts only while the panel is active, so text left in a hidden panel reads as no
    /// notification.
    /// </summary>
    private string Shown => _panel.ActiveSelf ? _title.Value : "";

    [Theory]
    // balance, price, locked -> bought, balance after, notification shown
    [InlineData(50, 8, false, true, 42, "")]
    [InlineData(8, 8, false, true, 0, "")]
    [InlineData(7, 8, false, false, 7, "Not enough money")]
    [InlineData(50, 8, true, false, 50, "Not available yet")]
    [InlineData(0, 8, true, false, 0, "Not available yet")]
    [InlineData(0, 0, false, true, 0, "")]
    // A negative price is a content fault: it must not pay the player.
    [InlineData(50, -5, false, false, 50, "")]
    public void A_purchase_is_paid_through_the_wallet_or_changes_nothing_but_the_notification(
        int balance, int price, bool locked, bool bought, int balanceAfter, string notification)
    {
        _wallet.SetBalance(balance);
        var product = Product(price, new ItemAmount(_carrotSeeds, 5));
        product.SetIsLocked(locked);

        // A balance equal to the price is enough (8 - 8 = 0), while 7 against 8 is refused. The
        // lock is judged before the money: with a balance of 0 and a locked product, the lock's
        // notice appears and not the one about money.
        Assert.Equal(bought, _shop.TryPurchaseProduct(product));

        Assert.Equal(balanceAfter, _wallet.GetBalance);
        // The store already matches without a quit, so the wallet saves when its balance changes.
        Assert.Equal(balanceAfter, _store.GetInt(MoneyKey));
        Assert.Equal(bought ? 1 : 0, _delivery.GetToDeliverProducts.Count);
        Assert.Equal(bought ? 1 : 0, _purchases.Count);
        Assert.Equal(notification, Shown);
    }

    [Fact]
    public void Each_purchase_queues_its_own_fixed_copies_before_the_purchase_event()
    {
        _wallet.SetBalance(100);
        // The amount 2 lies outside the random range of 10 to 20, so a purchase that rolled a new
        // amount could not pass for one that copied the current amount.
        var wheat = new ItemAmount(_wheatSeeds, 2) { isRandomAmount = true, randomAmountRange = new Vector2Int(10, 20) };
        var product = Product(10, new ItemAmount(_carrotSeeds, 5), wheat);

        Assert.True(_shop.TryPurchaseProduct(product));
        Assert.True(_shop.TryPurchaseProduct(product));

        var queue = _delivery.GetToDeliverProducts;
        Assert.Equal([(_carrotSeeds, 5), (_wheatSeeds, 2), (_carrotSeeds, 5), (_wheatSeeds, 2)],
            queue.Select(e => (e.itemConfig, e.GetAmount)));
        // A queued entry left random could change its amount between purchase and delivery.
        Assert.All(queue, e => Assert.False(e.isRandomAmount));
        // The queue must not share entries with the product, or changing a delivery would change
        // what the product sells next.
        Assert.DoesNotContain(queue, e => product.GetPurchasedItems.Contains(e));
        // The event comes after the items are queued: two entries after the first purchase, four after the second.
        Assert.Equal([(product, 2), (product, 4)], _purchases);
        // Two purchases at 10 each, whatever number of items they contain: 100 - 20 = 80.
        Assert.Equal(80, _wallet.GetBalance);
    }

    [Fact]
    public void The_lock_flag_announces_only_a_change()
    {
        var product = Product(8, new ItemAmount(_carrotSeeds, 5));
        int updates = 0;
        product.OnUpdatedEvent += () => updates++;

        // A new product is already unlocked, so this is no change. Of the four calls in this test
        // only the first true and the last false count, giving 1 and then 2 updates.
        product.SetIsLocked(false);
        Assert.Equal(0, updates);
        product.SetIsLocked(true);
        product.SetIsLocked(true);
        Assert.Equal(1, updates);
        product.SetIsLocked(false);
        Assert.Equal(2, updates);
        Assert.False(product.GetIsLocked);
    }

    [Fact]
    public void A_product_takes_its_name_and_icon_from_its_first_item_when_asked_to()
    {
        var icon = Sprite.FromPixels("Own", 1, 1, [Color.White]);
        var own = new ItemsShopProduct { productName = "Bundle", icon = icon, purchasedItems = [new ItemAmount(_carrotSeeds, 1)] };
        // Differs from own only in the two flags, and keeps its own name and icon set, so the
        // flags must win over values that are present.
        var first = new ItemsShopProduct { productName = "Bundle", icon = icon, useFirstItemName = true, useFirstItemSprite = true, purchasedItems = [new ItemAmount(_carrotSeeds, 1)] };

        Assert.Equal(("Bundle", icon), (own.GetProductName, own.GetIcon));
        Assert.Equal((_carrotSeeds.PublicName, _carrotSeeds.InventoryIcon), (first.GetProductName, first.GetIcon));
    }

    [Fact]
    public void The_content_lint_names_a_price_below_one_an_empty_product_and_an_entry_without_an_item()
    {
        // Carries three faults: a price of 0, a first entry without an item and a second with
        // amount 0. Its name and icon flags also point at the missing first item, which the lint
        // has to survive.
        var bad = new ItemsShopProduct { price = 0, useFirstItemName = true, useFirstItemSprite = true, purchasedItems = [new ItemAmount(null!, 1), new ItemAmount(_carrotSeeds, 0)] };
        var empty = new ItemsShopProduct { price = -3, productName = "Nothing", icon = _carrotSeeds.InventoryIcon };

        // Exactly three, so the missing first item is reported once and not again for the name or
        // icon it should have supplied.
        Assert.Equal(3, bad.ContentProblems().Count());
        Assert.Contains(bad.ContentProblems(), p => p.Contains(".price: 0 must be above 0"));
        Assert.Contains(bad.ContentProblems(), p => p.Contains(".purchasedItems[0]: names no item"));
        Assert.Contains(bad.ContentProblems(), p => p.Contains(".purchasedItems[1].amount: 0 must be at least 1"));
        // The absent item list is found by the general check for required fields, while the
        // negative price comes from the product's own ContentProblems.
        Assert.Contains(ContentLint.MissingRequired(empty), p => p.EndsWith(".purchasedItems: missing"));
        Assert.Contains(empty.ContentProblems(), p => p.Contains(".price: -3 must be above 0"));
    }
}
