using __Scipts.Plants_System;
using DayTasks;
using Inventory;

/// <summary>
/// One task of an authored day, as the designer writes it; a blank title shows the kind's own title. Each kind
/// reads the fields it needs. Scene things (where the markers point, what lights up, the stations a kind follows)
/// are named, and bound once the whole homestead is built (<see cref="DayTaskTargets"/>).
/// </summary>
[Serializable]
public sealed partial class AuthoredDayTask
{
    public DayTaskKind kind;
    public string title = "";
    public DayTaskSettings settings = new();

    // The crop kinds.
    public bool isAnyPlant = true;
    public List<PlantConfig> expectedPlants = new();
    public int expectedActionsCount = 1;

    // Selling.
    public bool canSellAnything = true;
    public bool isFishOnly;
    public List<ItemConfig> expectedItems = new();
    public int targetSellCount = 1;

    // Buying, catching, gathering trash and the purchasables: how many.
    public int expectedCount = 1;
    public List<ItemsShopProduct> products = new();
    public bool isAnyProduct;
    public List<ItemConfig> catchTargets = new();
    public bool isAnyFish;

    // The item to take in hand, the shop product or upgrade to pick, the upgrade to buy, the container to open.
    public ItemConfig? expectedItem;
    public ItemsShopProduct? product;
    public bool isUpgradeProduct;
    public BaseUpgradeSetup? upgradeSetup;
    public bool isAnyUpgrade;
    public ItemsContainerDisplayData? containerData;

    // Named scene things: what is used, the shop tab, the purchasables and their level, the water source, the
    // customizable objects.
    public List<string> interactTargets = new();
    public bool shouldNotInteractWithAll;
    public int interactTargetsCount;
    public string tab = "";
    public List<string> purchasables = new();
    public int minRequiredLevel = 1;
    public string waterSource = "";
    public List<string> customizables = new();
    public string customizable = "";

    // Guiding: places the markers point at, things that light up, and the shop products, upgrades, looks (in one
    // colour) and hand items whose slots light up.
    public List<string> targets = new();
    public List<string> highlight = new();
    public List<ItemsShopProduct> highlightProducts = new();
    public List<BaseUpgradeSetup> highlightUpgrades = new();
    public List<CustomizationPreset> highlightPresets = new();
    public int highlightPresetColorIndex;
    public List<ItemConfig> highlightItems = new();

    /// <summary>Makes the task on its own object under the day, with every setting that needs no scene object.</summary>
    public DayTask Build(Transform day, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(day, false);
        var task = Create(go);
        Configure(task);
        task.settings = Copy(settings);
        task.viewData.taskTitle = title;
        task.viewData.alwaysUseDefaultTitle = string.IsNullOrWhiteSpace(title);
        return task;
    }

    private DayTask Create(GameObject go) => kind switch
    {
        DayTaskKind.Plow => go.AddComponent<PlowSomethingDayTask>(),
        DayTaskKind.Plant => go.AddComponent<PlantPlantDayTask>(),
        DayTaskKind.Water => go.AddComponent<WaterSomethingDayTask>(),
        DayTaskKind.Gather => go.AddComponent<GatherPlantsDayTask>(),
        DayTaskKind.Sell => go.AddComponent<SellSomethingDayTask>(),
        DayTaskKind.Buy => go.AddComponent<BuySomethingDayTask>(),
        DayTaskKind.CatchFish => go.AddComponent<CatchFishDayTask>(),
        DayTaskKind.GatherTrash => go.AddComponent<GatherTrashDayTask>(),
        DayTaskKind.GoToSleep => go.AddComponent<GoToSleepDayTask>(),
        DayTaskKind.Interact => go.AddComponent<InteractDayTask>(),
        DayTaskKind.OpenShopTab => go.AddComponent<OpenShopTabDayTask>(),
        DayTaskKind.RefuelOven => go.AddComponent<RefuelOvenDayTask>(),
        DayTaskKind.SelectItem => go.AddComponent<SelectItemDayTask>(),
        DayTaskKind.SelectShopProduct => go.AddComponent<SelectShopProductDayTask>(),
        DayTaskKind.UpgradePurchasable => go.AddComponent<UpgradePurchasableDayTask>(),
        DayTaskKind.UseWaterSource => go.AddComponent<UseWaterSourceDayTask>(),
        DayTaskKind.BuyUpgrade => go.AddComponent<BuyUpgradeDayTask>(),
        DayTaskKind.OpenContainer => go.AddComponent<OpenContainerDayTask>(),
        DayTaskKind.CustomizeCustomizable => go.AddComponent<CustomizeCustomizableDayTask>(),
        DayTaskKind.SelectAnyCustomizationPreset => go.AddComponent<SelectAnyCustomizationPresetDayTask>(),
        DayTaskKind.StartItemCustomization => go.AddComponent<StartItemCustomizationDayTask>(),
        _ => go.AddComponent<DayTask>(),
    };

    private void Configure(DayTask task)
    {
        switch (task)
        {
            case PlantActionDayTask t:
                t.isAnyPlant = isAnyPlant;
                t.expectedPlants = new List<PlantConfig>(expectedPlants);
                t.expectedActionsCount = expectedActionsCount;
                break;
            case SellSomethingDayTask t:
                t.canSellAnything = canSellAnything;
                t.isFishOnly = isFishOnly;
                t.expectedItems = new List<ItemConfig>(expectedItems);
                t.targetSellCount = targetSellCount;
                break;
            case BuySomethingDayTask t:
                t.products = new List<ItemsShopProduct>(products);
                t.isAnyProduct = isAnyProduct;
                t.expectedCount = expectedCount;
                break;
            case CatchFishDayTask t:
                t.catchTargets = new List<ItemConfig>(catchTargets);
                t.isAnyFish = isAnyFish;
                t.expectedCount = expectedCount;
                break;
            case GatherTrashDayTask t:
                t.expectedCount = expectedCount;
                break;
            case InteractDayTask t:
                t.shouldNotInteractWithAll = shouldNotInteractWithAll;
                t.interactTargetsCount = interactTargetsCount;
                break;
            case SelectItemDayTask t:
                t.expectedItem = expectedItem;
                break;
            case SelectShopProductDayTask t:
                t.product = product;
                t.isUpgradeProduct = isUpgradeProduct;
                t.upgradeSetup = upgradeSetup;
                break;
            case BuyUpgradeDayTask t:
                t.upgradeSetup = upgradeSetup;
                t.isAnyUpgrade = isAnyUpgrade;
                break;
            case OpenContainerDayTask t:
                t.containerData = containerData;
                break;
            case CustomizeCustomizableDayTask t:
                t.expectedCount = expectedCount;
                break;
            case UpgradePurchasableDayTask t:
                t.minRequiredLevel = minRequiredLevel;
                t.expectedCount = expectedCount;
                break;
        }
    }

    private static DayTaskSettings Copy(DayTaskSettings s) => new()
    {
        dontRefreshIsCompletedOnStartTracking = s.dontRefreshIsCompletedOnStartTracking,
        dontRefreshIsCompleted = s.dontRefreshIsCompleted,
        isOptional = s.isOptional,
        canBeCompletedIfPreviousTasksAreDone = s.canBeCompletedIfPreviousTasksAreDone,
        refreshOnAnyTaskCompleted = s.refreshOnAnyTaskCompleted,
        canBeUnCompleted = s.canBeUnCompleted,
        dontShowProgressInfo = s.dontShowProgressInfo,
        dontShowInUi = s.dontShowInUi,
        dontSave = s.dontSave,
    };
}
