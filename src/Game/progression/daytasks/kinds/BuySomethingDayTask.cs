/*
 * Listens to the shop's static purchase event only while the task is tracked, so purchases made
 * before that are not counted. Each matching purchase raises a private counter and then asks for a
 * completion refresh, which relies on the goal test comparing that counter with the expected
 * count.
 */
using System.Globalization;

namespace DayTasks;

/// <summary>Counts purchases of the listed products, or of any, toward <see cref="expectedCount"/>.</summary>
public sealed class BuySomethingDayTask : DayTask
{
    public List<ItemsShopProduct> products = new();
    public bool isAnyProduct;
    public int expectedCount = 1;

    [NonSerialized] private int _actionsMade;

    public int ActionsMade => _actionsMade;

    protected override void OnStartTrackingTask() => ItemsShop.OnProductPurchasedEvent += OnProductPurchased;
    protected override void OnStopTrackingTask() => ItemsShop.OnProductPurchasedEvent -= OnProductPurchased;

    protected override bool TaskCanBeCompleted() => _actionsMade >= expectedCount;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _actionsMade, expectedCount);

    public override string GetDefaultTitle()
    {
        // The title names just the first listed product, though a purchase of any listed one
        // counts.
        if (isAnyProduct || products.Count == 0 || products[0] is not { } first) return StaticFunctions.Localized("Buy anything", true);
        return StaticFunctions.Localized("Buy", true) + " - " + StaticFunctions.Localized(first.GetProductName, true);
    }

    private void OnProductPurchased(ItemsShopProduct product)
    {
        // One event adds one: with an expected count of 2, two matching purchases give "2/2" and
        // meet the goal.
        if (!isAnyProduct && !products.Contains(product)) return;
        _actionsMade++;
        RefreshIsCompleted();
    }
}
