using __Scipts.Plants_System;
using DayTasks;

namespace Game.Tests.FirstWeek;

/// <summary>
/// What the week checks at each day's end, read the same way from the running game and from the store: the day
/// index, the tracked day's tasks, the inventory, every crop plot and the money.
/// </summary>
internal sealed record HomesteadState(int Day, int TaskDay, string Tasks, string Inventory, string Plots, int Money)
{
    public const string InventoryKey = "PlayerInventory";

    public static HomesteadState Live(Runtime rt)
    {
        var manager = rt.FindObjectOfType<DayTasksManager>()!;
        var day = manager.CurrentDayData!;
        return new HomesteadState(
            DayCycleContext.Instance!.CurrentDayIndex,
            day.DayIndex,
            string.Join(" | ", day.GetDayTasks.Select(t => $"{(t!.IsCompleted ? "done" : "open")} {t.GetSaveData()}")),
            PlayerData.InventoryPresenter.GetModel.GetSaveData(),
            string.Join("\n", PlotsOf(rt).Select(p => $"{p.Name}: {p.GetSaveData()}")),
            MoneyWallet.Instance!.GetBalance);
    }

    /// <summary>Where the running game keeps each part: read before it quits, as its objects go with it.</summary>
    public sealed record Keys(string Day, string Money, int StartingMoney, (string Name, string Id)[] Plots)
    {
        public static Keys Of(Runtime rt) =>
            new(DayCycleContext.Instance!.saveKey, MoneyWallet.Instance!.saveKey, MoneyWallet.Instance.defaultBalance,
                PlotsOf(rt).Select(p => (p.Name, p.ID)).ToArray());
    }

    /// <summary>The same, read from the store.</summary>
    public static HomesteadState Stored(Keys keys, IKeyValueStore store)
    {
        var tasks = GeneralJson.FromJson<DayTasksSaveLoad.DayDataSaveData>(store.GetString(DayTasksScene.SaveKey))!;
        return new HomesteadState(
            store.GetInt(keys.Day, 0),
            tasks.DayIndex,
            string.Join(" | ", tasks.TasksSaveData.Select(t => $"{(t.IsCompleted ? "done" : "open")} {t.SaveData}")),
            store.GetString(InventoryKey),
            string.Join("\n", keys.Plots.Select(p => $"{p.Name}: {store.GetString(p.Id)}")),
            store.GetInt(keys.Money, keys.StartingMoney));
    }

    private static IEnumerable<PlantPlaceContext> PlotsOf(Runtime rt) => rt.FindObjectsOfType<PlantPlaceContext>().OrderBy(p => p.Name, StringComparer.Ordinal);
}

/// <summary>What else the week builds up and a relaunch must bring back: what was built, the upgrade levels, the looks, the trash left.</summary>
internal sealed record HomesteadProgress(string Built, string Upgrades, string Looks, int TrashLeft)
{
    public static HomesteadProgress Live(Runtime rt) => new(
        string.Join(", ", rt.FindObjectsOfType<PurchasableObject>().Select(p => $"{p.Name} {p.GetCurrentStateIndex}")),
        string.Join(", ", Assets.LoadAll<BaseUpgradeSetup>("Upgrades").OrderBy(u => u.Name, StringComparer.Ordinal).Select(u => $"{u.Name} {u.CurrentLevel}")),
        string.Join(", ", rt.FindObjectsOfType<Customizable>().Select(c => $"{c.Name} {c.GetSelectedPreset?.Name} {c.GetSelectedPresetColorIndex}")),
        rt.FindObjectsOfType<TrashObject>().Count);
}
