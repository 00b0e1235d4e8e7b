using Inventory;

/// <summary>
/// Upgrades, from "Tuning/Upgrades": the manager with the stored levels, the shop's purchase sound, the carrier of
/// the can's capacity into the player's first can, the player's inventory following the size value, and the shop
/// window's second tab with one slot per upgrade. Runs after the shop and the player; provides the manager and the tab.
/// </summary>
public sealed class UpgradesInstaller : IFeatureInstaller
{
    /// <summary>The shop window's upgrade tab and the view of its slots.</summary>
    public sealed record Tab(GameObject Panel, UpgradesView View);

    public const string TuningPath = "Tuning/Upgrades";
    public const string SlotTemplatePath = "UI/ShopUpgradeSlot";
    private static readonly Vector2 SlotSize = new(150f, 140f);

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<UpgradesTuning>(TuningPath);
        var inventory = scene.Require<PlayerInstaller.PlayerParts>().Player.GetComponent<PlayerData>()!.inventoryPresenter;
        inventory.dynamicSizeContainer = tuning.inventorySize;

        var holder = new GameObject("Upgrades");
        var manager = scene.Provide(holder.AddComponent<UpgradesManager>());
        manager.upgrades = [.. tuning.upgrades];
        manager.saveKey = tuning.saveKey;
        if (tuning.purchaseSound != null)
        {
            var sounds = holder.AddComponent<ShopSounds>();
            sounds.purchaseSound = tuning.purchaseSound;
            sounds.upgradesManager = manager;
        }
        var can = holder.AddComponent<WaterContainerSizeUpgrade>();
        can.waterContainerInventory = inventory;
        can.capacityContainer = tuning.wateringCanCapacity;

        Runtime.Current.Assets.RegisterPrefab(SlotTemplatePath, SlotTemplate);
        scene.Provide(BuildTab(scene.Require<ShopInstaller.Parts>(), manager));
    }

    /// <summary>A panel among the window's tabs with a grid of upgrade slots, and its tab button after the items'.</summary>
    private static Tab BuildTab(ShopInstaller.Parts shop, UpgradesManager manager)
    {
        var tab = HudWidgets.Box("Upgrades Tab", shop.Ui.tabsParent, Color.FromHex("#24322A"));
        tab.Stretch();
        var grid = ShopInstaller.SlotGrid("Upgrade Slots", tab, SlotSize);
        var provider = grid.GameObject.AddComponent<SingleUpgradeViewSlotsProvider>();
        provider.slotTemplate = Assets.Load<SingleUpgradeView>(SlotTemplatePath)!;
        provider.slotsParent = grid.Transform;
        var view = tab.GameObject.AddComponent<UpgradesView>();
        view.shopUi = shop.Ui;
        view.upgradesManager = manager;
        view.upgradeViewSlotsProvider = provider;
        // Behind the items tab until its button brings it to the front.
        tab.Transform.SiblingIndex = 0;
        ShopInstaller.BuildTabButton(shop.Window.window.GetComponent<RectTransform>()!, shop.Ui, tab.GameObject, "Upgrades", 1);
        return new Tab(tab.GameObject, view);
    }

    /// <summary>An upgrade slot: a gold frame while selected, the icon, the name, the level, the price of the next, and a
    /// glowing frame that a day task can light.</summary>
    private static GameObject SlotTemplate()
    {
        var (root, frame) = ShopInstaller.SlotBase("Upgrade Slot", SlotSize);
        var icon = HudWidgets.Box("Icon", root.Transform, Color.White);
        icon.Place(new Vector2(0.5f, 0f), new Vector2(56f, 56f), new Vector2(0f, 6f));
        icon.GetComponent<Image>()!.RaycastTarget = false;
        var name = HudWidgets.Label("Name", root.Transform, "", 16f, TextAnchor.MiddleCenter);
        name.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(142f, 36f), new Vector2(0f, 62f));
        var level = HudWidgets.Label("Level", root.Transform, "", 14f, TextAnchor.MiddleCenter);
        level.Wrap = false;
        level.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(142f, 18f), new Vector2(0f, 96f));
        var cost = HudWidgets.Label("Cost", root.Transform, "", 20f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        cost.Wrap = false;
        cost.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(142f, 24f), new Vector2(0f, 113f));

        var slot = root.GameObject.AddComponent<SingleUpgradeView>();
        slot.iconImage = icon.GetComponent<Image>()!;
        slot.nameText = name;
        slot.levelText = level;
        slot.costText = cost;
        slot.upgradeButton = ShopInstaller.SlotButton(root);
        slot.selectedIndicator = frame;
        HighlightGlow.AddSlotHighlightable(root);
        return root.GameObject;
    }
}
