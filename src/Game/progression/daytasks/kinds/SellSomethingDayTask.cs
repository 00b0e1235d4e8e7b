/*
 * Keeps a running total of units sold, fed by the sell station's event while the task is tracked.
 * OnSold filters each sale, adds its count and refreshes completion against the target; the same
 * total supplies the progress text and the saved text, from which loading restores it.
 */
using System.Globalization;
using Inventory;

namespace DayTasks;

/// <summary>Counts sold items (anything, any fish, or the expected kinds) toward <see cref="targetSellCount"/>.</summary>
public sealed class SellSomethingDayTask : DayTask
{
    public List<ItemConfig> expectedItems = new();
    public bool canSellAnything = true;
    public bool isFishOnly;
    public int targetSellCount = 1;

    [NonSerialized]
    private int _soldCount;

    public int SoldCount => _soldCount;
    public IReadOnlyList<ItemConfig> GetExpectedItems => expectedItems;
    public bool GetCanSellAnything => canSellAnything;

    protected override void OnStartTrackingTask() => SellStation.OnSoldItemCountEvent += OnSold;
    protected override void OnStopTrackingTask() => SellStation.OnSoldItemCountEvent -= OnSold;

    protected override bool TaskCanBeCompleted() => _soldCount >= targetSellCount;

    /// <summary>
    /// The count is not capped at the target: sales of 3 and then 4 toward a target of 5 read
    /// "7/5".
    /// </summary>
    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _soldCount, targetSellCount);

    public override string GetDefaultTitle()
    {
        // The fish wording appears only when anything may be sold; otherwise the title names just
        // the first expected item, however many are listed.
        if (canSellAnything) return StaticFunctions.Localized(isFishOnly ? "Sell any Fish" : "Sell Something", true);
        if (expectedItems.Count == 0 || expectedItems[0] is not { } first) return StaticFunctions.Localized("Sell Something", true);
        return StaticFunctions.Localized("Sell", true) + " - " + StaticFunctions.Localized(first.PublicName, true);
    }

    public override string GetSaveData() => _soldCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>A blank text keeps the count; one that is not a whole number too (with a logged error).</summary>
    public override void LoadFromSaveData(string data)
    {
        if (string.IsNullOrWhiteSpace(data)) return;
        if (int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)) _soldCount = count;
        else Log.Error($"Stored progress '{data}' of {Name} is not a count; it starts from {_soldCount}.", this);
    }

    private void OnSold(ItemConfig config, int count)
    {
        if (!canSellAnything && !expectedItems.Contains(config)) return;
        // Both filters must pass, so a listed item that is not a fish is still ignored when
        // isFishOnly is set.
        if (isFishOnly && config is not FishConfig) return;
        // Added as long, so 2147483647 + 1 reaches SaturatedPrice as 2147483648 instead of
        // wrapping to a negative int.
        _soldCount = SellStation.SaturatedPrice((long)_soldCount + count);
        RefreshIsCompleted();
    }
}
