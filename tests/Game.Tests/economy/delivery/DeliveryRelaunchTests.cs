/*
 * Plays one game, ends it and launches another over the same MemoryStore, to see which bought
 * goods the delivery brings back. Each launch is a new fixture and only the store is passed on, so
 * what a later launch shows has to come through it. Goods go from ItemsShop into the queue of
 * ItemsShopDelivery, then by DeliveryCar into an ItemsContainer. Quit must end one launch before
 * the next begins; the last test instead fills the store by hand before its only launch.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>What was paid for and not yet taken (queued, on the van, or in a package lying unopened) comes again after a relaunch.</summary>
public sealed class DeliveryRelaunchTests
{
    private static HomesteadEconomyFixture Launch(MemoryStore store) => new(store, inYard: true);

    /// <summary>
    /// Deposits 500 once per call, however many items are named. A product is found by the name of
    /// its first item, and First throws if no product carries that name.
    /// </summary>
    private static void Buy(HomesteadEconomyFixture game, params string[] items)
    {
        var shop = game.The<ItemsShop>();
        game.Wallet.Deposite(500);
        foreach (var item in items)
            Assert.True(shop.TryPurchaseProduct(shop.GetProducts.First(p => p.GetPurchasedItems[0].itemConfig.Name == item)));
    }

    /// <summary>
    /// Steps at most 400 times 0.1 s, so 40 s of game time, and returns null if no package came by
    /// then. It subscribes when called, so a package delivered before the call goes unnoticed.
    /// </summary>
    private static ItemsContainer? UntilDelivered(HomesteadEconomyFixture game)
    {
        ItemsContainer? package = null;
        var car = game.The<DeliveryCar>();
        car.OnPackageDeliveredEvent += p => package = p;
        for (int i = 0; i < 400 && package == null; i++) game.Step(0.1f);
        return package;
    }

    private static List<(string, int)> Queued(HomesteadEconomyFixture game) =>
        game.The<ItemsShopDelivery>().GetToDeliverProducts.Select(e => (e.itemConfig.Name, e.amount)).ToList();

    /// <summary>
    /// Quit is raised while the game's objects still exist; disposing first would leave nothing to
    /// respond to it.
    /// </summary>
    private static void Quit(HomesteadEconomyFixture game)
    {
        game.Runtime.RaiseQuit();
        game.Dispose();
    }

    // The id in "ItemConfigs/CarrotSeeds"; the store is written before any runtime could load it.
    private const string CarrotSeedsId = "daaffee8-fb28-4c41-992f-a166ffb31cfc";

    public enum QuitWhen { Queued, VanDriving, PackageUnopened }

    [Theory]
    [InlineData(QuitWhen.Queued)]
    [InlineData(QuitWhen.VanDriving)]
    [InlineData(QuitWhen.PackageUnopened)]
    public void Goods_not_yet_taken_come_again_with_the_van_after_a_relaunch(QuitWhen when)
    {
        var store = new MemoryStore();
        var first = Launch(store);
        Buy(first, "CarrotSeeds", "PotatoSeeds");
        var car = first.The<DeliveryCar>();
        if (when == QuitWhen.VanDriving)
        {
            for (int i = 0; i < 200 && !car.IsCarDriving; i++) first.Step(0.1f);
            Assert.True(car.IsCarDriving);
            // The goods stay in the queue while the van is on its way, so a quit during the drive
            // still finds them there.
            Assert.NotEmpty(Queued(first));
        }
        else if (when == QuitWhen.PackageUnopened)
        {
            Assert.NotNull(UntilDelivered(first));
            // Once the package is down the queue is empty, so the second launch can only queue
            // these goods again from what the package held.
            Assert.Empty(Queued(first));
        }
        else Assert.False(car.IsCarDriving);
        Quit(first);

        using var second = Launch(store);
        // One purchase brings five of an item. The expected list is the same for all three moments
        // of quitting, and its order is that of buying.
        Assert.Equal([("CarrotSeeds", 5), ("PotatoSeeds", 5)], Queued(second));
        var package = UntilDelivered(second);
        Assert.NotNull(package);
        Assert.Equal([("CarrotSeeds", 5), ("PotatoSeeds", 5)], DeliveryFixture.Contents(package));
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void A_half_emptied_package_brings_back_only_the_rest_and_an_emptied_one_nothing()
    {
        var store = new MemoryStore();
        var first = Launch(store);
        Buy(first, "CarrotSeeds", "PotatoSeeds");
        var package = UntilDelivered(first)!;
        first.Step(3f);
        // Counted before anything is taken, so the later checks hold whatever number the player
        // starts with.
        int carrots = first.Count("CarrotSeeds");
        PlayerData.ContainersManager!.SetCurrentContainer(package);
        first.Step(0.1f);
        // The first slot holds the carrot seeds, bought first, and a single click takes all five.
        first.Click(first.Named<RectTransform>("Container Slots").Transform.GetChild(0));
        first.Step(0.2f);
        Assert.Equal(carrots + 5, first.Count("CarrotSeeds"));
        Assert.Equal([("PotatoSeeds", 5)], DeliveryFixture.Contents(package));
        Quit(first);

        var second = Launch(store);
        Assert.Equal([("PotatoSeeds", 5)], Queued(second));
        // What was taken stays with the player and is not delivered a second time.
        Assert.Equal(carrots + 5, second.Count("CarrotSeeds"));
        package = UntilDelivered(second)!;
        second.Step(3f);
        int potatoes = second.Count("PotatoSeeds");
        PlayerData.ContainersManager!.SetCurrentContainer(package);
        second.Step(0.1f);
        // The potato seeds are the only goods left, so they now lie in the first slot, and taking
        // them removes the package itself.
        second.Click(second.Named<RectTransform>("Container Slots").Transform.GetChild(0));
        second.Step(0.2f);
        Assert.False(package.Exists());
        Quit(second);

        using var third = Launch(store);
        Assert.Equal(potatoes + 5, third.Count("PotatoSeeds"));
        Assert.Empty(Queued(third));
        // With nothing queued, the van must still be standing after 15 s.
        third.Step(15f);
        Assert.False(third.The<DeliveryCar>().IsCarDriving);
        Assert.Empty(third.Errors);
    }

    /// <summary>
    /// The first two texts are refused whole: nothing comes back and the error names ShopDelivery.
    /// The third is read entry by entry: the unknown id is reported, the amount of 0 adds nothing,
    /// and the last entry still brings its 4 carrot seeds.
    /// </summary>
    [Theory]
    [InlineData("{not json", 0, "ShopDelivery")]
    [InlineData("[1,2]", 0, "ShopDelivery")]
    [InlineData("{\"Items\":[{\"ID\":\"no-such-item\",\"Amount\":3},{\"ID\":\"@carrot\",\"Amount\":0},{\"ID\":\"@carrot\",\"Amount\":4}]}", 4, "no-such-item")]
    public void A_damaged_stored_delivery_is_reported_and_the_game_goes_on(string stored, int carrotsBack, string reported)
    {
        var store = new MemoryStore();
        store.SetString(DeliveryInstaller.SaveKey, stored.Replace("@carrot", CarrotSeedsId));

        using var game = Launch(store);
        Assert.Contains(game.Errors, e => e.Contains(reported));
        Assert.Equal(carrotsBack == 0 ? [] : [("CarrotSeeds", carrotsBack)], Queued(game));
        Buy(game, "PotatoSeeds");
        var package = UntilDelivered(game);
        Assert.NotNull(package);
        // Contains rather than Equal, because in the third case restored carrot seeds are queued
        // alongside the new purchase.
        Assert.Contains(("PotatoSeeds", 5), DeliveryFixture.Contents(package));
        Assert.Equal(HomesteadScenes.GameSceneIndex, game.Runtime.Scenes.ActiveSceneIndex);
    }
}
