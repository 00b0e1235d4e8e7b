using DayTasks;
using Game.Tests.FirstWeek;
using Inventory;
using Xunit.Abstractions;

namespace Game.Tests.Soak;

/// <summary>
/// A hundred in-game days in one launch over a store on disk: nights waited out indoors at a high time scale while
/// enemies knock, deaths out in the yard, sleeps once the day's tasks are done (so later days are generated), and a
/// purchase every day (an order the delivery car brings, a building step, an upgrade, a new look). Nothing may log
/// an error or throw; from day 10 on, managed memory and the counts of live objects, routines, tweens and static
/// event handlers may not grow, and the store stays under a megabyte. Runs for minutes: only in the soak category.
/// </summary>
[Trait("Category", SoakFactAttribute.Category)]
public sealed class SoakTests : IDisposable
{
    private const int Days = 100, SettledDay = 10, Seed = 4242;
    /// <summary>Days cycle through three endings and four purchases: peaks are compared over whole cycles.</summary>
    private const int PatternDays = 12;
    private const float FastForward = 10f;

    private readonly ITestOutputHelper _output;
    private readonly string _folder = Directory.CreateTempSubdirectory("homestead-soak-").FullName;
    private readonly FileStore _store;
    private readonly HomesteadSession _session;
    private readonly Chores _chores;

    public SoakTests(ITestOutputHelper output)
    {
        _output = output;
        _store = FileStore.InFolder(_folder);
        _session = new HomesteadSession(_store, Seed);
        _chores = new Chores(_session);
    }

    public void Dispose()
    {
        _session.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private Runtime Runtime => _session.Runtime;
    private ScriptedPlayer Player => _session.Player;
    private DayCycleContext Cycle => DayCycleContext.Instance!;

    [SoakFact]
    public void A_hundred_days_of_nights_deaths_sleeps_and_purchases_leave_memory_objects_and_the_store_flat()
    {
        var counts = new Dictionary<int, LiveCounts>();
        int deaths = 0, sleeps = 0, nights = 0, purchases = 0;
        long largestStore = 0;
        var start = DateTime.UtcNow;
        while (Cycle.CurrentDayIndex < Days)
        {
            int day = Cycle.CurrentDayIndex;
            counts.TryAdd(day, Measure(day));
            purchases += Purchase(day);
            switch (day % 3)
            {
                case 0:
                    SleepWithTasksDone();
                    sleeps++;
                    break;
                case 1:
                    DieOutdoors();
                    deaths++;
                    break;
                default:
                    WaitOutTheNightIndoors();
                    nights++;
                    break;
            }
            largestStore = Math.Max(largestStore, new FileInfo(_store.FilePath).Length);
            Assert.True(Cycle.CurrentDayIndex == day + 1, $"day {day} ended on day {Cycle.CurrentDayIndex}");
        }
        counts[Days] = Measure(Days);

        int taskDay = Runtime.FindObjectOfType<DayTasksManager>()!.CurrentDayData!.DayIndex;
        _output.WriteLine($"{Days} days in {(DateTime.UtcNow - start).TotalSeconds:0} s: {sleeps} sleeps, {deaths} deaths, " +
                          $"{nights} nights waited out, {purchases} purchases, tasks of day {taskDay}, largest store {largestStore / 1024.0:0.0} KB");
        var settled = Peak(counts, SettledDay, SettledDay + PatternDays);
        var last = Peak(counts, Days - PatternDays + 1, Days + 1);
        Assert.True(last.ManagedBytes <= settled.ManagedBytes * 1.05 + 2_000_000,
            $"managed memory grew from {settled.ManagedBytes / 1048576.0:0.0} MB after day {SettledDay} to {last.ManagedBytes / 1048576.0:0.0} MB");
        // A little slack for what happens to be running at a morning's measure (a fade, a notice); a leak grows by the day.
        Assert.True(Flat(last.Objects, settled.Objects) && Flat(last.Components, settled.Components) && Flat(last.Routines, settled.Routines) &&
                    Flat(last.Tweens, settled.Tweens) && Flat(last.EventHandlers, settled.EventHandlers),
            $"the peak live counts grew from {settled} after day {SettledDay} to {last} by day {Days}");
        Assert.True(largestStore < 1024 * 1024, $"the store reached {largestStore} bytes");
        Assert.True(taskDay > 20, $"the tasks of day {taskDay} after {sleeps} days with every task done: too few days were generated");
    }

    private static bool Flat(int last, int settled) => last <= settled * 1.01 + 2;

    /// <summary>Each figure's highest over the mornings of days from..to (exclusive).</summary>
    private static LiveCounts Peak(Dictionary<int, LiveCounts> counts, int from, int to)
    {
        var window = Enumerable.Range(from, to - from).Select(d => counts[d]).ToList();
        return new LiveCounts(window.Max(c => c.ManagedBytes), window.Max(c => c.Objects), window.Max(c => c.Components),
            window.Max(c => c.Routines), window.Max(c => c.Tweens), window.Max(c => c.EventHandlers));
    }

    /// <summary>After a full collection, with the game's own figures.</summary>
    private LiveCounts Measure(int day)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var scenes = new[] { Runtime.Scenes.ActiveScene, Runtime.Scenes.KeptScene };
        var objects = scenes.SelectMany(s => s.Roots).SelectMany(Tree).ToList();
        var counts = new LiveCounts(GC.GetTotalMemory(forceFullCollection: true), objects.Count,
            objects.Sum(o => o.GetComponents<Component>().Length), Runtime.Routines.Count, Runtime.Tweens.ActiveCount,
            Runtime.Services.EventHandlerCount);
        if (day % 10 == 0) _output.WriteLine($"day {day}: {counts}, store {new FileInfo(_store.FilePath).Length / 1024.0:0.0} KB, ${MoneyWallet.Instance!.GetBalance}");
        return counts;

        static IEnumerable<GameObject> Tree(Transform t) =>
            new[] { t.GameObject }.Concat(Enumerable.Range(0, t.ChildCount).SelectMany(i => Tree(t.GetChild(i))));
    }

    private readonly record struct LiveCounts(long ManagedBytes, int Objects, int Components, int Routines, int Tweens, int EventHandlers)
    {
        public override string ToString() =>
            $"{ManagedBytes / 1048576.0:0.0} MB managed, {Objects} objects, {Components} components, {Routines} routines, {Tweens} tweens, {EventHandlers} event handlers";
    }

    /// <summary>Steps at a high time scale (the player indoors) until the condition holds.</summary>
    private void FastForwardUntil(Func<bool> condition, float gameSeconds, string what)
    {
        Time.TimeScale = FastForward;
        try
        {
            Player.WaitFor(condition, gameSeconds / FastForward, what);
        }
        finally { Time.TimeScale = 1f; }
    }

    private void SleepWithTasksDone()
    {
        Runtime.FindObjectOfType<DayTasksManager>()!.CompleteAllCurrentTasks();
        _chores.Sleep();
    }

    private void DieOutdoors()
    {
        _chores.StepIndoors();
        FastForwardUntil(() => Cycle.GetIsNight, 2 * Cycle.GetDayDuration, "nightfall");
        _chores.DieOutdoors();
    }

    private void WaitOutTheNightIndoors()
    {
        int day = Cycle.CurrentDayIndex;
        _chores.StepIndoors();
        FastForwardUntil(() => Cycle.CurrentDayIndex == day + 1 && Cycle.GetIsDay, 2 * (Cycle.GetDayDuration + Cycle.GetNightDuration), "the night running out");
    }

    /// <summary>
    /// Money as the stall would pay it, then one purchase by the day: an order that the car brings and the player
    /// takes from its package (and uses up), the next building step, the next upgrade or another look for the mailbox.
    /// </summary>
    private int Purchase(int day)
    {
        MoneyWallet.Instance!.Deposite(400);
        switch (day % 4)
        {
            case 0:
                return OrderAndTakeDelivery();
            case 1:
                var builder = _session.The<PurchasableBuyingHandler>();
                return builder.allPurchasableObjects.FirstOrDefault(p => !p.IsMaxLevel) is { } site && builder.TryPurchase(site) ? 1 : 0;
            case 2:
                var upgrades = _session.The<UpgradesManager>();
                if (upgrades.GetUpgrades.FirstOrDefault(upgrades.CanUpgrade) is not { } upgrade) return 0;
                upgrades.TryUpgrade(upgrade);
                return 1;
            default:
                return NewLook(day);
        }
    }

    private int OrderAndTakeDelivery()
    {
        var shop = _session.The<ItemsShop>();
        var product = shop.GetProducts.First(p => p.GetPurchasedItems[0].itemConfig.Name == "CarrotSeeds");
        if (!shop.TryPurchaseProduct(product)) return 0;
        _chores.TakeTheDelivery();
        var model = PlayerData.InventoryPresenter.GetModel;
        foreach (var slot in model.Slots.Where(s => !s.ItemsVolume.IsEmpty && s.ItemsVolume.ItemInstance!.Config.Name == "CarrotSeeds").ToList())
            model.RemoveItems(new ItemsVolume(slot.ItemsVolume.ItemInstance!, slot.ItemsVolume.Count));
        return 1;
    }

    private int NewLook(int day)
    {
        var looks = _session.The<ItemsCustomizationManager>();
        var mailbox = _session.Named<Customizable>("Mailbox");
        var presets = mailbox.GetAvailablePresets;
        looks.SetCurrentCustomizable(mailbox);
        looks.TryApplyPresetToCurrentCustomizable(presets[day / 4 % presets.Count], 0);
        looks.ResetCurrentCustomizable();
        return 1;
    }
}
