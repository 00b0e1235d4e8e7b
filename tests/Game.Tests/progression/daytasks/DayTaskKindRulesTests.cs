/*
 * Checks what the kinds of day task count towards completion and how they word their progress and
 * titles. Tracked creates a task component, configures it and starts tracking it with a Tracker
 * that gives a fixed answer about earlier tasks. The tests then use levers, raise upgrade levels
 * or change purchasable states and read IsCompleted, the progress text or the title. No day list
 * is involved, so each task is judged alone.
 */
using DayTasks;
using Inventory;

namespace Game.Tests.progression.daytasks;

/// <summary>The rules of the kinds beyond their event: distinct targets, counts, maxed upgrades, titles.</summary>
public sealed class DayTaskKindRulesTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public DayTaskKindRulesTests()
    {
        HomesteadScenes.Register(_rt);
        LocalizationManager.SetLanguage(LanguageCode.English);
    }

    public void Dispose() => _rt.Dispose();

    private sealed class Tracker(bool gate = true) : ITasksTracker
    {
        /// <summary>
        /// Gives the same answer whichever task asks; false means that earlier tasks are still
        /// open.
        /// </summary>
        public bool PreviousTasksAreCompleted(DayTask pivotTask) => gate;
    }

    private sealed class TestUpgrade : BaseUpgradeSetup;

    private static T Tracked<T>(Action<T> configure, bool gate = true) where T : DayTask, new()
    {
        var task = new GameObject(typeof(T).Name).AddComponent<T>();
        // Targets and settings must be in place before tracking starts, since a task may already
        // check its completion at that moment.
        configure(task);
        task.StartTrackingTask(new Tracker(gate));
        return task;
    }

    private static Interactive Lever(string name) => new GameObject(name).AddComponent<Interactive>();

    private static void Use(Interactive target) => target.ExecuteInteraction(new InteractionData(null, Vector3.Zero));

    /// <summary>
    /// The goal is the length of the list, or the smaller number if one is given, and repeated uses
    /// of a lever add nothing. In the third row lever A is listed twice: the goal is 2 but just one
    /// distinct target exists, so it stops at 1/2. In the fourth row C, C, A count as two of the
    /// wanted two. The last row uses a lever that is not listed.
    /// </summary>
    [Theory]
    // targets listed (0, 1, 0 names the first twice), some-only goal, uses, completed, progress
    [InlineData(new[] { 0, 1 }, 0, new[] { 0, 0 }, false, "1/2")]
    [InlineData(new[] { 0, 1 }, 0, new[] { 0, 1 }, true, "2/2")]
    [InlineData(new[] { 0, 0 }, 0, new[] { 0, 1, 0 }, false, "1/2")]
    [InlineData(new[] { 0, 1, 2 }, 2, new[] { 2, 2, 0 }, true, "2/2")]
    [InlineData(new[] { 0, 1 }, 0, new[] { 2 }, false, "0/2")]
    public void An_interact_task_counts_each_listed_target_once(int[] listed, int someOnly, int[] uses, bool completed, string progress)
    {
        var levers = new[] { Lever("A"), Lever("B"), Lever("C") };
        var task = Tracked<InteractDayTask>(t =>
        {
            t.interactTargets = [.. listed.Select(i => levers[i])];
            // A goal of 0 in the rows stands for all targets.
            t.shouldNotInteractWithAll = someOnly > 0;
            t.interactTargetsCount = someOnly;
        });
        foreach (var i in uses) Use(levers[i]);
        Assert.Equal(completed, task.IsCompleted);
        Assert.Equal(progress, task.GetPublicProgressInfo());
    }

    [Fact]
    public void An_upgrade_task_for_a_maxed_upgrade_is_met_at_once_even_without_the_start_refresh_and_the_tracker_skips_the_gate()
    {
        var maxed = new TestUpgrade { maxLevel = 1, currentLevel = 1, upgradeName = "Bigger backpack" };
        var open = new TestUpgrade { maxLevel = 2, upgradeName = "Faster boots" };
        var atTop = Tracked<BuyUpgradeDayTask>(t =>
        {
            t.upgradeSetup = maxed;
            // With the refresh at the start turned off, the completion has to come from the
            // upgrade being at its top level, 1 of 1.
            t.settings.dontRefreshIsCompletedOnStartTracking = true;
        });
        Assert.True(atTop.IsCompleted);
        var other = Tracked<BuyUpgradeDayTask>(t => t.upgradeSetup = open);
        // The maxed upgrade is set here too, but a task for any upgrade can still be fulfilled by
        // another one, so it must not complete at the start.
        var any = Tracked<BuyUpgradeDayTask>(t => (t.upgradeSetup, t.isAnyUpgrade) = (maxed, true));
        Assert.False(other.IsCompleted);
        Assert.False(any.IsCompleted);

        // Held back by the gate, the task waits; its tracker completes it outright.
        DayTask gated;
        // The component needs both its task and its upgrade before it starts, so they are assigned
        // while creation is deferred.
        using (_rt.DeferCreation())
        {
            gated = new GameObject("Gated").AddComponent<DayTask>();
            gated.settings.canBeCompletedIfPreviousTasksAreDone = true;
            var tracker = gated.GameObject.AddComponent<BuyUpgradeTaskTracker>();
            tracker.dayTask = gated;
            tracker.upgradeSetup = open;
        }
        gated.StartTrackingTask(new Tracker(gate: false));
        _rt.Step(0.1f);
        Assert.False(gated.IsCompleted);

        // Raised through the property, not the field filled in above, because this change is what
        // the tasks react to. It completes the task naming this upgrade, the one for any upgrade,
        // and the gated one, although its Tracker still answers false.
        open.CurrentLevel = 1;
        Assert.True(other.IsCompleted);
        Assert.True(any.IsCompleted);
        Assert.True(gated.IsCompleted);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Info && e.Message == open.ToString());
        Assert.Equal("Upgrade skill - Faster boots", other.GetDefaultTitle());
        Assert.Equal("Upgrade any skill", any.GetDefaultTitle());
    }

    [Fact]
    public void A_purchasable_task_counts_the_listed_objects_at_or_above_the_level()
    {
        var objects = Enumerable.Range(0, 3).Select(i =>
        {
            var p = new GameObject($"P{i}").AddComponent<PurchasableObject>();
            // Three states give the levels 0 to 2, so 2 is the highest an object can reach here.
            p.states = [new PurchasableState(), new PurchasableState(), new PurchasableState()];
            return p;
        }).ToArray();
        var task = Tracked<UpgradePurchasableDayTask>(t => (t.purchasableObjects, t.minRequiredLevel, t.expectedCount) = ([.. objects], 2, 2));
        objects[0].SetState(2);
        // Level 1 is below the required 2, so this object does not count and the progress stays at
        // 1/2 until the third one reaches 2.
        objects[1].SetState(1);
        Assert.Equal("1/2", task.GetPublicProgressInfo());
        Assert.False(task.IsCompleted);
        objects[2].SetState(2);
        Assert.True(task.IsCompleted);
    }

    /// <summary>
    /// In the "any fish" row a perch is listed as well, yet the flag wins and the title names no
    /// fish. Gathering trash has no default wording and yields UnsetName.
    /// </summary>
    [Theory]
    [InlineData("buy any", "Buy anything")]
    [InlineData("buy seeds", "Buy - Carrot Seeds")]
    [InlineData("any fish", "Catch fish")]
    [InlineData("perch", "Catch fish - Perch")]
    [InlineData("sleep", "Go to sleep")]
    [InlineData("oven", "Refuel the oven")]
    [InlineData("trash", DayTask.UnsetName)]
    public void Default_titles_name_what_the_task_asks_for(string task, string title)
    {
        DayTask made = task switch
        {
            "buy any" => Tracked<BuySomethingDayTask>(t => t.isAnyProduct = true),
            "buy seeds" => Tracked<BuySomethingDayTask>(t => t.products = [Assets.Load<ItemsShopProduct>("ShopProducts/CarrotSeeds")!]),
            "any fish" => Tracked<CatchFishDayTask>(t => (t.isAnyFish, t.catchTargets) = (true, [Assets.Load<ItemConfig>("ItemConfigs/Perch")!])),
            "perch" => Tracked<CatchFishDayTask>(t => t.catchTargets = [Assets.Load<ItemConfig>("ItemConfigs/Perch")!]),
            "sleep" => Tracked<GoToSleepDayTask>(_ => { }),
            "oven" => Tracked<RefuelOvenDayTask>(_ => { }),
            _ => Tracked<GatherTrashDayTask>(_ => { }),
        };
        // Makes the public title come from the default wording, which is what the rows compare.
        made.viewData.alwaysUseDefaultTitle = true;
        Assert.Equal(title, made.GetPublicTaskTitle);
        Assert.DoesNotContain(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }
}
