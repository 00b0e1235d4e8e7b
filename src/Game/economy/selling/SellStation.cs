using DayTasks;
using Inventory;

/// <summary>
/// Turns a whole stack into money: prices it (a fish that a current sell task lists earns a bonus), empties it,
/// deposits the price and raises the sold events. Totals stop at the largest int and never go below 0.
/// </summary>
public sealed class SellStation : Behaviour
{
    /// <summary>Every sale at any station.</summary>
    public static event Action? OnAnyStationSellAnythingEvent { add => AnySold.Add(value); remove => AnySold.Remove(value); }
    private static readonly RuntimeEvent<Action> AnySold = new();

    /// <summary>Every sale, with the sold item's definition and count.</summary>
    public static event Action<ItemConfig, int>? OnSoldItemCountEvent { add => SoldCount.Add(value); remove => SoldCount.Remove(value); }
    private static readonly RuntimeEvent<Action<ItemConfig, int>> SoldCount = new();

    /// <summary>Every sale at this station.</summary>
    public event Action? OnSellAnythingEvent;

    public DayTasksManager? dayTasksManager;
    public float sellTaskBonusMultiplier = 1.5f;

    /// <summary>The stack must hold an item.</summary>
    public int GetCostForItems(ItemsVolume itemsVolume)
    {
        var item = itemsVolume.ItemInstance!;
        if (!item.Config.PriceConfig.CanBeSold) return 0;
        int cost = SaturatedPrice((long)item.GetCost() * itemsVolume.Count);
        if (!CurrentTasksExpectSellingThisItem(item.Config)) return cost;
        float raised = sellTaskBonusMultiplier * cost;
        return raised >= int.MaxValue ? int.MaxValue : raised <= 0f ? 0 : (int)raised;
    }

    public bool TrySellItems(ItemsVolume itemsVolume, bool ignoreDontSellAllObjects) => TrySellItems(itemsVolume, out _, ignoreDontSellAllObjects);

    public bool TrySellItems(ItemsVolume itemsVolume, out int sellCost, bool ignoreDontSellAllObjects)
    {
        sellCost = 0;
        if (!itemsVolume.IsValidAndNotEmpty()) return false;
        var config = itemsVolume.ItemInstance!.Config;
        if (!config.PriceConfig.CanBeSold || (ignoreDontSellAllObjects && config.PriceConfig.DontSellOnSellAll)) return false;
        int count = itemsVolume.Count;
        sellCost = GetCostForItems(itemsVolume);
        itemsVolume.Remove(itemsVolume);
        MoneyWallet.Instance?.Deposite(sellCost);
        AnySold.Handlers?.Invoke();
        OnSellAnythingEvent?.Invoke();
        SoldCount.Handlers?.Invoke(config, count);
        return true;
    }

    /// <summary>A fish that a current sell task, done or not, lists by name (not one that takes anything).</summary>
    public bool CurrentTasksExpectSellingThisItem(ItemConfig? config)
    {
        if (config is not FishConfig || !dayTasksManager.Exists()) return false;
        foreach (var task in dayTasksManager.GetCurrentTasks)
            if (task is SellSomethingDayTask { GetCanSellAnything: false } sell && sell.GetExpectedItems.Contains(config)) return true;
        return false;
    }

    /// <summary>A price or a total in the int range: above it is the largest int, below 0 is 0.</summary>
    public static int SaturatedPrice(long amount) => (int)Math.Clamp(amount, 0L, int.MaxValue);
}
