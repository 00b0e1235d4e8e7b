/*
 * Plays a table of game actions against one task of each listed kind on a homestead fixture, and
 * checks that an action completes the task filed under the same key and nothing else. The single
 * test loops over the actions: it resets state, makes and tracks fresh tasks, runs the action,
 * then compares the completed keys with the expected one. The string keys join the two tables, so
 * a task key must also be an action key, while an action without a task must complete nothing. All
 * rounds share one game, so whatever an action changes and ResetStates does not put back is still
 * there in the next round.
 */
using __Scipts.Plants_System;
using DayTasks;
using Game.Tests.Economy;
using Inventory;

namespace Game.Tests.progression.daytasks;

/// <summary>
/// Every task kind against the real homestead's stations: for each game action, a fresh task of every kind is
/// tracked, the action is done once, and only the task of that action's kind may complete.
/// </summary>
public sealed class DayTaskKindsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the two objects created
    /// below it.
    /// </summary>
    private readonly HomesteadEconomyFixture _game = new(inYard: true);
    private readonly List<DayTask> _made = [];
    private readonly Transform _tasks = new GameObject("Test Tasks").Transform;
    /// <summary>
    /// Target of the interact task, made apart from the homestead's own objects, so using the phone
    /// or the stall must leave that task open.
    /// </summary>
    private readonly Interactive _lever = new GameObject("Lever").AddComponent<Interactive>();

    /// <summary>
    /// ResetStates and the select actions look slots up with First, which throws when nothing
    /// matches, so the slots have to exist before the first round.
    /// </summary>
    public DayTaskKindsTests()
    {
        // Once open, the window has made its product and upgrade slots.
        _game.The<ShopWindow>().Open();
        _game.Step(0.1f);
        _game.The<ShopWindow>().Close();
        _game.Step(0.1f);
    }

    public void Dispose() => _game.Dispose();

    private sealed class Tracker : ITasksTracker
    {
        /// <summary>
        /// Holds the gate open for every task, so the order of the kinds in the dictionary can't
        /// keep one from completing.
        /// </summary>
        public bool PreviousTasksAreCompleted(DayTask pivotTask) => true;
    }

    private PlantConfig Carrot => Assets.Load<PlantConfig>("PlantConfigs/Carrot")!;
    private ItemConfig Item(string name) => Assets.Load<ItemConfig>("ItemConfigs/" + name)!;
    private ItemsShopProduct Product(string name) => Assets.Load<ItemsShopProduct>("ShopProducts/" + name)!;
    /// <summary>
    /// Both the "select upgrade" and the "upgrade" task point at this setup, so selecting it must
    /// not pass for buying it.
    /// </summary>
    private BaseUpgradeSetup CanUpgrade => _game.The<UpgradesManager>().GetUpgrades.First(u => u.AssetPath == "Upgrades/WateringCan");
    /// <summary>
    /// Built anew on each read. Two arguments are null, and only Ui, ProductsTab and ProductsView
    /// are read from the result here.
    /// </summary>
    private ShopInstaller.Parts Shop => new(_game.The<ShopWindow>(), _game.The<ShopUi>(), _game.The<ItemsShopView>(),
        _game.Named<RectTransform>("Items Tab").GameObject, null!, null!);
    private GameObject UpgradesTab => _game.Named<RectTransform>("Upgrades Tab").GameObject;
    private PlantPlaceContext Plot => _game.Named<PlantPlaceContext>("CropPlot 1");
    /// <summary>
    /// The build task asks for one level above the state index read in that round: at index 0 it
    /// asks for 1. Being relative, it starts open again in the rounds after "build" has raised the
    /// state.
    /// </summary>
    private PurchasableObject FieldExtension => _game.The<PurchasableBuyingHandler>().allPurchasableObjects[0];
    /// <summary>
    /// Found by the asset path of its display data, the same data the open container task is given
    /// to match on.
    /// </summary>
    private ItemsContainer Chest => _game.Runtime.FindObjectsOfType<ItemsContainer>().First(c => c.GetDisplayData?.AssetPath == "ItemsContainers/FarmhouseChest");
    private Customizable Object(string name) => _game.Runtime.FindObjectsOfType<Customizable>().First(c => c.Name == name);
    private CustomizationPreset Look(string name) => Assets.Load<CustomizationPreset>("CustomizationPresets/" + name)!;
    private ItemsCustomizationManager Customizing => _game.The<ItemsCustomizationManager>();
    private ItemsCustomizationUi LooksPanel => _game.The<ItemsCustomizationUi>();
    private ItemsContainer ShedChest => _game.Runtime.FindObjectsOfType<ItemsContainer>().First(c => c.GetDisplayData?.AssetPath == "ItemsContainers/ShedChest");

    /// <summary>One fresh task of each kind, keyed by the action that should complete it.</summary>
    private Dictionary<string, DayTask> TrackOneOfEach()
    {
        // Tracking starts with a refresh, and a task with nothing left to wait for completes on
        // it. This switch holds that back, so the task stays open until the sleep itself completes
        // it.
        var sleepSettings = new DayTaskSettings { dontRefreshIsCompleted = true };
        var tasks = new Dictionary<string, DayTask>
        {
            ["plow"] = Make<PlowSomethingDayTask>(t => t.isAnyPlant = true),
            ["plant"] = Make<PlantPlantDayTask>(t => t.SetExpectedPlants([Carrot])),
            ["water"] = Make<WaterSomethingDayTask>(_ => { }),
            ["gather"] = Make<GatherPlantsDayTask>(_ => { }),
            ["sell"] = Make<SellSomethingDayTask>(_ => { }),
            ["buy"] = Make<BuySomethingDayTask>(t => t.products = [Product("CarrotSeeds")]),
            ["catch fish"] = Make<CatchFishDayTask>(t => t.isAnyFish = true),
            ["gather trash"] = Make<GatherTrashDayTask>(_ => { }),
            ["sleep"] = Make<GoToSleepDayTask>(t => t.settings = sleepSettings),
            ["interact"] = Make<InteractDayTask>(t => t.interactTargets = [_lever]),
            ["open container"] = Make<OpenContainerDayTask>(t =>
            {
                // The task is given the container's data and not the chest object, which is why
                // the shed chest, with other data, serves as the counterexample.
                t.containerData = Chest.GetDisplayData;
                // Held back from refreshes like the sleep task, so only the opening can complete
                // it.
                t.settings = new DayTaskSettings { dontRefreshIsCompleted = true };
            }),
            ["open shop tab"] = Make<OpenShopTabDayTask>(t => (t.shopUi, t.tab) = (Shop.Ui, UpgradesTab)),
            ["refuel oven"] = Make<RefuelOvenDayTask>(t => t.oven = _game.The<Oven>()),
            ["select item"] = Make<SelectItemDayTask>(t => (t.selectedVolumeController, t.expectedItem) = (PlayerData.SelectedVolumeController, Item("Firewood"))),
            ["select product"] = Make<SelectShopProductDayTask>(t => (t.shopUi, t.product) = (Shop.Ui, Product("CarrotSeeds"))),
            ["select upgrade"] = Make<SelectShopProductDayTask>(t => (t.shopUi, t.isUpgradeProduct, t.upgradeSetup) = (Shop.Ui, true, CanUpgrade)),
            ["build"] = Make<UpgradePurchasableDayTask>(t =>
                (t.purchasableObjects, t.minRequiredLevel) = ([FieldExtension], FieldExtension.GetCurrentStateIndex + 1)),
            ["fill can"] = Make<UseWaterSourceDayTask>(t => t.targetSource = _game.Runtime.FindObjectsOfType<WaterSource>().First(w => w.Name == "Well Water")),
            ["upgrade"] = Make<BuyUpgradeDayTask>(t => t.upgradeSetup = CanUpgrade),
            ["start customizing"] = Make<StartItemCustomizationDayTask>(t => (t.itemsCustomizationManager, t.customizableObject) = (Customizing, Object("Roof"))),
            ["pick a look"] = Make<SelectAnyCustomizationPresetDayTask>(t => (t.itemsCustomizationUi, t.customizableObject) = (LooksPanel, Object("Mailbox"))),
            ["customize"] = Make<CustomizeCustomizableDayTask>(t => t.customizableObject = [Object("Mailbox"), Object("Roof")]),
        };
        // A second pass, because StartTrackingTask refreshes at once: by then each task is
        // configured and the whole set exists.
        foreach (var task in tasks.Values) task.StartTrackingTask(new Tracker());
        return tasks;
    }

    /// <summary>
    /// The component is added first and configured afterwards, so a lambda may replace its settings
    /// object or set fields on it, but has to do so before tracking starts.
    /// </summary>
    private T Make<T>(Action<T> configure) where T : DayTask, new()
    {
        var task = new GameObject(typeof(T).Name).AddComponent<T>();
        task.Transform.SetParent(_tasks, false);
        configure(task);
        _made.Add(task);
        return task;
    }

    /// <summary>
    /// Lookups inside the lambdas run when the action is played, not when the table is built. A key
    /// with no task of the same name is a negative case. Index initialisers overwrite silently, so
    /// a repeated key would drop the earlier action.
    /// </summary>
    private Dictionary<string, Action> Actions() => new()
    {
        ["plow"] = () => Plot.OnPlantPlowed(),
        ["plant"] = () => Plot.OnPlantPlanted(Carrot),
        ["water"] = () => Plot.OnPlantWatered(Carrot),
        ["gather"] = () => Plot.OnPlantGathered(Carrot),
        ["sell"] = () =>
        {
            _game.Give("Carrot", 1);
            // Asserted here so that a refused sale shows up as such, and not as a sell task that
            // failed to complete.
            Assert.True(_game.The<SellStation>().TrySellItems(_game.Stack("Carrot")!, false));
        },
        ["buy"] = () =>
        {
            // Sets the balance outright, so the purchase does not depend on what earlier rounds
            // earned or spent.
            _game.Wallet.SetBalance(500);
            Assert.True(_game.The<ItemsShop>().TryPurchaseProduct(Product("CarrotSeeds")));
        },
        ["catch fish"] = CatchAFish,
        ["gather trash"] = () =>
        {
            _game.Give("TrashBag", 1);
            var bag = _game.Stack("TrashBag")!.ItemInstance!;
            // Skips trash already on its way out, since an earlier pick may still be in the scene.
            _game.Runtime.FindObjectsOfType<TrashObject>().First(t => !t.GetIsGoingToBeDestroyed).OnInteraction(new InteractionData(bag, Vector3.Zero));
        },
        ["sleep"] = () =>
        {
            _game.The<PlayerSleepManager>().GoToSleep();
            // Half a second passes before the results are read, so a wrong completion that comes
            // some frames after the sleep is caught too.
            _game.Step(0.5f);
        },
        ["interact"] = () => _lever.ExecuteInteraction(new InteractionData(null, Vector3.Zero)),
        ["open container"] = () =>
        {
            PlayerData.ContainersManager.SetCurrentContainer(Chest);
            // Closes the chest again, because ResetStates does not touch the current container.
            PlayerData.ContainersManager.SetCurrentContainer(null);
        },
        // Another kind of container, and plain uses of things nobody listed, count for nothing.
        ["open the shed chest"] = () =>
        {
            PlayerData.ContainersManager.SetCurrentContainer(ShedChest);
            PlayerData.ContainersManager.SetCurrentContainer(null);
        },
        ["use the phone and the stall"] = () =>
        {
            _game.Named<Interactive>("Shop Phone").ExecuteInteraction(new InteractionData(null, Vector3.Zero));
            _game.The<ShopWindow>().Close();
            _game.Named<Interactive>("Stall").ExecuteInteraction(new InteractionData(null, Vector3.Zero));
        },
        ["open shop tab"] = () => Shop.Ui.SetActiveTab(UpgradesTab),
        ["refuel oven"] = () =>
        {
            _game.Give("Firewood", 1);
            _game.The<Oven>().OnInteraction(new InteractionData(_game.Stack("Firewood")!.ItemInstance, Vector3.Zero));
        },
        ["select item"] = () =>
        {
            _game.Give("Firewood", 1);
            // ResetStates has cleared the selection, so this is a real change to firewood.
            PlayerData.SelectedVolumeController.SetNewVolume(_game.Stack("Firewood"));
        },
        ["select product"] = () => Shop.Ui.SetSelectedSlot(Shop.ProductsView.SlotViews.First(s => s.GetProduct == Product("CarrotSeeds"))),
        ["select upgrade"] = () => Shop.Ui.SetSelectedSlot(_game.The<UpgradesView>().SlotViews.First(s => s.UpgradeSetup == CanUpgrade)),
        ["build"] = () => FieldExtension.PurchaseNextState(),
        ["fill can"] = () =>
        {
            // Despite its name the variable holds the well's water source; the can is the stack
            // passed in below.
            var can = _game.Runtime.FindObjectsOfType<WaterSource>().First(w => w.Name == "Well Water");
            // Relies on the watering can being in the inventory already, which is why ResetStates
            // spares it.
            can.TryFillWaterContainer(new InteractionData(_game.Stack("WateringCan")!.ItemInstance, Vector3.Zero));
        },
        ["upgrade"] = () => CanUpgrade.CurrentLevel++,
        ["start customizing"] = () => Customizing.SetCurrentCustomizable(Object("Roof")),
        ["pick a look"] = () =>
        {
            Customizing.SetCurrentCustomizable(Object("Mailbox"));
            // A pick in the panel must complete "pick a look" yet leave "customize" open, which
            // waits for SetPreset on the object.
            LooksPanel.SelectPreset(Look("WoodenMailbox"), 0);
        },
        // Customizing another object, and picking the default look, start nothing and pick no new look.
        ["pick the default look"] = () =>
        {
            // The mailbox is not the roof that "start customizing" waits for, so this line must
            // complete nothing either.
            Customizing.SetCurrentCustomizable(Object("Mailbox"));
            LooksPanel.SelectPreset(Look("RoundMailbox"), 0);
        },
        ["customize"] = () => Object("Mailbox").SetPreset(Look("WoodenMailbox"), 0),
    };

    /// <summary>At the pond with the rod, a fish that bites at once and cannot get away.</summary>
    private void CatchAFish()
    {
        var manager = FishingManager.Instance!;
        // Shortens the wait for a bite to a fraction of a second, well inside the loop limit
        // below.
        manager.waitForFishTimeRange = new Vector2(0.1f, 0.2f);
        var easy = new FishConfig
        {
            PublicName = "Item Perch",
            UseCustomFishingConfig = true,
            CustomFishingConfig = new FishingMiniGameConfiguration
            {
                PositiveProgressSpeed = 1f, NegativeProgressSpeed = -1f, MaxToFishDistance = 2f,
                MinTimeBeforeChangeDirection = 1f, MaxTimeBeforeChangeDirection = 1f, FishSpeed = 0.1f,
            },
            HandViewTemplate = Assets.Load<Item3DView>("Items/Hand/Perch"),
        };
        // With a single entry in the list, the easy fish is the only one that can be drawn.
        manager.fishProbabilities.ProbabilitiesList = [new FishProbability { FishConfig = easy, Probability = 100f }];
        _game.Give("FishingRod", 1);
        // The rod has to be the selected stack before the key is tapped, or the tap would not cast
        // it.
        PlayerData.SelectedVolumeController.SetNewVolume(_game.Stack("FishingRod"));
        var pond = _game.Runtime.FindObjectsOfType<WaterSource>().First(w => w.Name == "Pond Water").Transform.Position;
        _game.StandBefore(pond, pond + new Vector3(0f, 0f, -10f), 5f);
        _game.Tap(Key.F);
        var rod = (FishingRodInstance)_game.Stack("FishingRod")!.ItemInstance!;
        Assert.True(rod.IsFishing, "the cast reached the water");
        // At most 120 steps of 0.05, so 6 seconds of game time. Without a bite the loop just ends,
        // and the final assertion reports it.
        for (int i = 0; i < 120 && !rod.FishOnNuke; i++) _game.Step(0.05f);
        // The first tap cast the line; this one answers the bite.
        _game.Tap(Key.F);
        for (int i = 0; i < 120 && rod.CaughtFish is null; i++) _game.Step(0.05f);
        Assert.NotNull(rod.CaughtFish);
    }

    /// <summary>Puts back what a state kind reads, so a fresh task of that kind is not met before its action.</summary>
    private void ResetStates()
    {
        // Room in the inventory for what the next action gives; the hoe and the can stay.
        foreach (var slot in _game.Inventory.GetModel.Slots)
            if (slot.ItemsVolume is { IsEmpty: false } stack && stack.ItemInstance!.Config.Name is not ("Hoe" or "WateringCan")) stack.Remove(stack);
        PlayerData.SelectedVolumeController.SetNewVolume(null);
        // Back to the products tab, so that opening the upgrades tab is a change.
        Shop.Ui.SetActiveTab(Shop.ProductsTab);
        // Firewood is a product no task waits for, so selecting the seeds or the upgrade later is
        // a change as well.
        Shop.Ui.SetSelectedSlot(Shop.ProductsView.SlotViews.First(s => s.GetProduct == Product("Firewood")));
        // Undoes the look set by "customize", which would otherwise meet that task as soon as it
        // is tracked.
        Object("Mailbox").ApplyDefaultPreset();
        Customizing.SetCurrentCustomizable(null);
        LooksPanel.SelectPreset(null, 0);
    }

    [Fact]
    public void Each_kind_completes_on_its_own_action_and_on_no_other()
    {
        var actions = Actions();
        var failures = new List<string>();
        foreach (var (name, act) in actions)
        {
            // Resets before the new tasks exist, so the resetting itself cannot complete any of
            // them.
            ResetStates();
            var tasks = TrackOneOfEach();
            // Fails when a task kind has no action to prove it. The reverse is allowed, for the
            // negative cases.
            Assert.Empty(tasks.Keys.Except(actions.Keys));
            var expected = tasks.ContainsKey(name) ? new List<string> { name } : [];
            var early = tasks.Where(t => t.Value.IsCompleted).Select(t => t.Key).ToList();
            // Stops at once, since a task that is done beforehand would make the round say nothing
            // about its action.
            Assert.True(early.Count == 0, $"before '{name}': {string.Join(", ", early)} already done");
            act();
            var done = tasks.Where(t => t.Value.IsCompleted).Select(t => t.Key).ToList();
            // Failures are collected so that one run reports every round. If the sale completed
            // nothing, the entry would read 'sell' completed [].
            if (!done.SequenceEqual(expected)) failures.Add($"'{name}' completed [{string.Join(", ", done)}]");
            foreach (var task in tasks.Values)
            {
                // Stopped before being destroyed, so this round's tasks no longer react while the
                // next round acts.
                task.StopTrackingTask();
                GameObject.Destroy(task.GameObject);
            }
            // Gives the destroyed objects a frame to go before the next round looks things up.
            _game.Step(0.05f);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.Empty(_game.Errors);
    }
}
