/*
 * Checks the authored prices in the resource files themselves. The constructor registers the
 * homestead's content, then All turns the JSON files of a folder into loaded assets, so an added
 * asset is checked without a change here.
 */
using __Scipts.Plants_System;
using Inventory;

namespace Game.Tests.Economy;

/// <summary>The authored prices: what the homestead yields sells, and nothing bought sells back for more than it cost.</summary>
public sealed class EconomyContentTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public EconomyContentTests() => HomesteadScenes.Register(_rt);

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Load wants a folder-relative path without extension, so a file FullTrashBag.json in
    /// ItemConfigs becomes "ItemConfigs/FullTrashBag". OfType drops nulls, and subfolders are not
    /// searched.
    /// </summary>
    private static IEnumerable<T> All<T>(string folder) where T : DataAsset =>
        Directory.EnumerateFiles(Path.Combine(AssetStore.DefaultResourcesFolder, folder), "*.json")
            .Select(f => Assets.Load<T>(folder + "/" + Path.GetFileNameWithoutExtension(f))).OfType<T>();

    [Fact]
    public void Every_crop_fish_and_full_trash_bag_sells_for_a_price_above_zero_and_in_bulk()
    {
        var goods = All<PlantConfig>("PlantConfigs").SelectMany(p => p.GetDropOnGrown).Select(d => d.itemConfig)
            .Concat(All<ItemConfig>("ItemConfigs").Where(i => i is FishConfig))
            .Append(Assets.Load<ItemConfig>("ItemConfigs/FullTrashBag")!)
            .Distinct().ToList();
        // Guards the loop below, which would pass on an empty list if the folders or the filters
        // stopped matching.
        Assert.True(goods.Count >= 9, string.Join(", ", goods.Select(g => g.Name)));
        foreach (var item in goods)
        {
            var price = item.PriceConfig;
            Assert.True(price.CanBeSold && price.BasePrice > 0 && !price.DontSellOnSellAll, $"{item.AssetPath} does not sell: {price.BasePrice}");
        }
    }

    [Fact]
    public void The_shop_offers_every_seed_and_no_product_sells_back_for_more_than_it_costs()
    {
        var products = SceneBuild.Load<ShopTuning>(ShopInstaller.TuningPath).products;
        var offered = products.SelectMany(p => p.GetPurchasedItems).Select(e => e.itemConfig).ToHashSet();
        Assert.All(All<ItemConfig>("ItemConfigs").OfType<SeedContainerConfig>(), seed => Assert.Contains(seed, offered));
        foreach (var product in products)
        {
            // The cast to long comes before the multiplication, so a large price times amount does
            // not overflow int. Unsellable items count 0: two items at 30 plus an unsellable one
            // give 60, and the product must then cost at least 61.
            long resale = product.GetPurchasedItems.Sum(e => e.itemConfig.PriceConfig.CanBeSold ? (long)e.itemConfig.PriceConfig.BasePrice * e.amount : 0);
            Assert.True(resale < product.GetPrice, $"{product.AssetPath} costs {product.GetPrice} and sells back for {resale}");
        }
    }
}
