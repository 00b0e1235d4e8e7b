namespace Inventory;

/// <summary>
/// World containers, from "Tuning/Containers": the chests (one in the farmhouse, one at the shed) with their start
/// items, each stored under its fixed id, and the open container's panel with the player's slots beside the
/// container's, its manager set in the player's registry, and the opening sound. Install after the player and the
/// inventory. Provides the manager and the chests.
/// </summary>
public sealed class ContainersInstaller : IFeatureInstaller
{
    /// <summary>The chests, in the tuning's order.</summary>
    public sealed record PlacedContainers(IReadOnlyList<ItemsContainer> Containers);

    public const string TuningPath = "Tuning/Containers";
    public const string HudCanvas = "Container HUD";
    /// <summary>Over the touch controls, whose look pad covers the right of the screen where the panel opens.</summary>
    public const int HudSortingOrder = 12;
    private const float Slot = InventoryHudBuilder.SlotSize, Gap = 6f, Header = 60f, Pad = 18f;
    private const int PlayerColumns = 6;

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<ContainersTuning>(TuningPath);
        var player = scene.Require<PlayerInstaller.PlayerParts>().Player.GetComponent<PlayerData>()!;
        var manager = BuildManager(scene.Canvas(HudCanvas, HudSortingOrder).Transform, player.inventoryPresenter, tuning);
        player.containersManager = manager;
        scene.Provide(manager);
        scene.Provide(new PlacedContainers([.. tuning.containers.Select(BuildContainer)]));
    }

    internal static ContainersManager BuildManager(Transform canvas, InventoryPresenter playerInventory, ContainersTuning tuning)
    {
        int columns = Math.Max(1, tuning.panelColumns);
        int rows = Math.Max(1, tuning.containers.Select(c => (c.size + columns - 1) / columns).DefaultIfEmpty(1).Max());
        var chestSize = BoxSize(columns, rows);
        var playerSize = BoxSize(PlayerColumns, 1);
        // The player's slots on the left, the container's on the right, hung from the top of the screen clear of
        // the task list on the left and the clock on the right.
        var panel = RectTransform.Create("Container Panel", canvas);
        panel.Place(new Vector2(0.5f, 0f), new Vector2(playerSize.X + Gap * 3 + chestSize.X, chestSize.Y), new Vector2(190f, 104f));

        var playerBox = HudWidgets.Box("Player Slots Box", panel.Transform, HudWidgets.Shade);
        playerBox.Place(Vector2.Zero, playerSize);
        HudWidgets.LocalizedLabel("Title", playerBox.Transform, "Inventory", 24f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(playerSize.X - 2 * Pad, 40f), new Vector2(0f, 10f));
        var playerSlots = SlotsGrid("Player Slots", playerBox.Transform, PlayerColumns);
        var fit = playerBox.GameObject.AddComponent<SlotRowsFit>();
        fit.view = playerSlots;
        fit.grid = playerSlots.GetComponent<GridLayoutGroup>()!;
        fit.box = playerBox;

        var chestBox = HudWidgets.Box("Container Box", panel.Transform, HudWidgets.Shade);
        chestBox.Place(new Vector2(1f, 0f), chestSize);
        var icon = RectTransform.Create("Container Icon", chestBox.Transform);
        icon.Place(new Vector2(0f, 0f), new Vector2(44f, 44f), new Vector2(Pad, 8f));
        var iconImage = icon.GameObject.AddComponent<Image>();
        iconImage.RaycastTarget = false;
        var name = HudWidgets.Label("Container Name", chestBox.Transform, "", 20f, TextAnchor.MiddleLeft, HudWidgets.Accent);
        // Between the icon and the close button.
        name.RectTransform.Place(new Vector2(0f, 0f), new Vector2(chestSize.X - 2 * Pad - 54f - 46f, 40f), new Vector2(Pad + 54f, 10f));
        var chestSlots = SlotsGrid("Container Slots", chestBox.Transform, columns);

        var go = new GameObject("Containers Manager");
        var view = go.AddComponent<ContainersManagerView>();
        view.uiPanel = panel.GameObject;
        view.containerIconImage = iconImage;
        view.containerNameText = name;
        var close = HudWidgets.Button("Close Container Button", chestBox.Transform, HudWidgets.Shade, new Vector2(40f, 40f), view.HideUi);
        close.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0f), new Vector2(40f, 40f), new Vector2(-Pad, 10f));
        HudWidgets.Label("Close Mark", close.Transform, "X", 22f, TextAnchor.MiddleCenter).RectTransform.Stretch();

        var manager = go.AddComponent<ContainersManager>();
        manager.containersManagerView = view;
        manager.currentContainerView = chestSlots;
        manager.playerInventory = playerInventory;
        go.AddComponent<ItemsContainersSounds>();
        // On this active object, not on the hidden panel, so they are there before the first slots are made.
        go.AddComponent<SlotKeysHidden>().view = chestSlots;
        go.AddComponent<SlotKeysHidden>().view = playerSlots;
        var keys = go.AddComponent<ContainerPanelKeys>();
        keys.view = view;
        keys.playerSlots = playerSlots;
        keys.playerInventory = playerInventory;
        keys.inventoryPanel = Runtime.Current.FindObjectsOfType<InventoryPanelKeys>(includeInactive: true).SingleOrDefault();
        panel.GameObject.SetActive(false);
        return manager;
    }

    private static Vector2 BoxSize(int columns, int rows) =>
        new(columns * (Slot + Gap) - Gap + 2 * Pad, Header + rows * (Slot + Gap) - Gap + Pad);

    private static InventoryView SlotsGrid(string name, Transform box, int columns)
    {
        var grid = RectTransform.Create(name, box);
        grid.Stretch(Pad, Header, Pad, Pad);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(Slot, Slot);
        layout.Spacing = new Vector2(Gap, Gap);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = columns;
        layout.ChildAlignment = TextAnchor.UpperLeft;
        var provider = grid.GameObject.AddComponent<SlotViewsProvider>();
        provider.slotTemplate = Assets.Load<SlotView>(InventoryHudBuilder.SlotTemplatePath)!;
        provider.slotsParent = grid.Transform;
        var view = grid.GameObject.AddComponent<InventoryView>();
        view.slotsProvider = provider;
        return view;
    }

    public static ItemsContainer BuildContainer(ContainersTuning.PlacedContainer placed)
    {
        var go = Props.Model(placed.name, ModelLibrary.Chest, placed.position, placed.yaw);
        go.Layer = GameLayers.Obstacle;
        var box = go.AddComponent<BoxCollider>();
        box.Center = ModelLibrary.Chest.Bounds.Center;
        box.Size = ModelLibrary.Chest.Bounds.Size;
        var interactive = go.AddComponent<Interactive>();
        var container = go.AddComponent<ItemsContainer>();
        container.ID = placed.ID;
        container.size = placed.size;
        container.displayData = placed.displayData;
        container.testItems = [.. placed.startItems];
        container.saveItems = true;
        var opening = go.AddComponent<InteractiveItemsContainer>();
        opening.itemsContainer = container;
        opening.interactive = interactive;
        // Opening it answers its reminder.
        interactive.onInteraction.AddListener(container.OnOpened);
        if (placed.reminder != null)
        {
            var reminder = go.AddComponent<ContainerOpenNotification>();
            reminder.itemsContainer = container;
            reminder.notificationData = placed.reminder;
            reminder.waitTimeForNotification = placed.reminderDelay;
        }
        return container;
    }
}
