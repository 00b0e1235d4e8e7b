namespace Inventory;

/// <summary>
/// The inventory on screen: the hotbar along the bottom with the name of the item in hand above it and the use
/// and throw buttons beside it, the full inventory panel that Tab opens, and the hand model's own camera, which
/// draws the hand layer over the world so a held tool never sinks into a wall.
/// </summary>
public static class InventoryHudBuilder
{
    public const string SlotTemplatePath = "UI/InventorySlot";
    public const float SlotSize = 64f;
    private static readonly Color Selected = HudWidgets.Accent;
    private const int PanelColumns = 6;
    /// <summary>Right of the task list and the notices, which end 460 pixels from the left.</summary>
    private const float PanelLeft = 470f, PanelPad = 20f;

    public static void RegisterSlotTemplate(AssetStore assets) => assets.RegisterPrefab(SlotTemplatePath, SlotTemplate);

    public static void Build(PlayerInventoryBuilder.Parts parts, Transform view, Transform hand)
    {
        BuildHandCamera(view);
        var hudHolder = new GameObject("Inventory HUD");
        var canvas = hudHolder.AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        var hotbar = BuildSlotsView("Hotbar", canvas.Transform, parts, 9);
        hotbar.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(9 * (SlotSize + 6f), SlotSize), new Vector2(0f, -16f));
        parts.Presenter._view = hotbar;
        var name = BuildHandName(canvas.Transform, parts.Hand);
        FitRows(canvas, hotbar, hotbar.GetComponent<RectTransform>()!, [name]);
        BuildButtons(canvas.Transform, parts.Hand);
        BuildPanel(canvas, parts);

        var model = hudHolder.AddComponent<CurrentItem3DView>();
        model.selectedVolumeController = parts.Hand;
        model.currentItemModelParent = hand;
        var keys = hudHolder.AddComponent<HotbarKeys>();
        keys.inventoryPresenter = parts.Presenter;
        keys.selectedVolumeController = parts.Hand;
    }

    private static void BuildHandCamera(Transform view)
    {
        var main = view.GetComponent<Camera>()!;
        main.CullingMask &= ~(1 << GameLayers.Hand);
        var go = Props.Anchor("Hand Camera", Vector3.Zero, 0, view);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = main.FieldOfView;
        camera.NearClipPlane = 0.01f;
        camera.FarClipPlane = 5f;
        camera.Depth = main.Depth + 1;
        camera.ClearFlags = CameraClearFlags.Depth;
        camera.CullingMask = 1 << GameLayers.Hand;
    }

    /// <summary>A row or grid of slot views over the player's inventory, whose taps choose the item in hand.</summary>
    private static InventoryView BuildSlotsView(string name, Transform parent, PlayerInventoryBuilder.Parts parts, int columns)
    {
        var rect = RectTransform.Create(name, parent);
        var grid = rect.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(SlotSize, SlotSize);
        grid.Spacing = new Vector2(6f, 6f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        var provider = rect.GameObject.AddComponent<SlotViewsProvider>();
        provider.slotTemplate = Assets.Load<SlotView>(SlotTemplatePath)!;
        provider.slotsParent = rect.Transform;
        var view = rect.GameObject.AddComponent<InventoryView>();
        view.slotsProvider = provider;
        var selectable = rect.GameObject.AddComponent<SelectableInventoryView>();
        selectable.inventoryPresenter = parts.Presenter;
        selectable.selectedVolumeController = parts.Hand;
        selectable.inventoryView = view;
        return view;
    }

    /// <summary>On the canvas, which is always active, so a closed panel still follows the inventory's size.</summary>
    private static void FitRows(Canvas canvas, InventoryView view, RectTransform box, List<RectTransform> above)
    {
        var fit = canvas.GameObject.AddComponent<SlotRowsFit>();
        fit.view = view;
        fit.grid = view.GetComponent<GridLayoutGroup>()!;
        fit.box = box;
        fit.above = above;
    }

    private static RectTransform BuildHandName(Transform canvas, SelectedVolumeController hand)
    {
        var panel = HudWidgets.Box("Hand Item Name", canvas, HudWidgets.Shade);
        panel.Place(new Vector2(0.5f, 1f), new Vector2(260f, 30f), new Vector2(0f, -92f));
        var text = HudWidgets.Label("Name", panel.Transform, "", 18f, TextAnchor.MiddleCenter);
        text.RectTransform.Stretch();
        // On the canvas, not on the panel it hides, so it keeps listening while the panel is off.
        var label = canvas.GameObject.AddComponent<SelectedVolumeView>();
        label.selectedVolumeController = hand;
        label.objectNameText = text;
        label.objectNamePanel = panel.GameObject;
        return panel;
    }

    private static void BuildButtons(Transform canvas, SelectedVolumeController hand)
    {
        var holder = RectTransform.Create("Hand Buttons", canvas);
        holder.Place(new Vector2(0.5f, 1f), new Vector2(140f, SlotSize), new Vector2(9 * (SlotSize + 6f) / 2f + 90f, -16f));
        var input = holder.GameObject.AddComponent<SelectedVolumeActionsInput>();
        input.selectedVolumeController = hand;
        input.scrollInventories = [hand.GetOperationsInventory];

        var use = HudWidgets.Button("Use Button", holder.Transform, HudWidgets.Shade, new Vector2(SlotSize, SlotSize), () => { });
        use.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0f), new Vector2(SlotSize, SlotSize));
        var icon = HudWidgets.Box("Use Icon", use.Transform, Color.White);
        icon.Stretch(8, 8, 8, 8);
        icon.GetComponent<Image>()!.RaycastTarget = false;
        var useUi = holder.GameObject.AddComponent<SelectedVolumeUseUi>();
        useUi.selectedVolumeController = hand;
        useUi.useButtonObject = use.GameObject;
        useUi.useButton = use;
        useUi.useIcon = icon.GetComponent<Image>()!;
        useUi.defaultUseIcon = Assets.Load<Sprite>(ItemAssets.UseIconPath);
        input.useButton = use;

        var toss = HudWidgets.Button("Throw Button", holder.Transform, HudWidgets.Shade, new Vector2(SlotSize, SlotSize), () => { });
        toss.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0f), new Vector2(SlotSize, SlotSize));
        var tossIcon = HudWidgets.Box("Throw Icon", toss.Transform, Color.White);
        tossIcon.Stretch(8, 8, 8, 8);
        tossIcon.GetComponent<Image>()!.RaycastTarget = false;
        tossIcon.GetComponent<Image>()!.Sprite = Assets.Load<Sprite>(ItemAssets.ThrowIconPath);
        input.throwButton = toss;
        var indicator = holder.GameObject.AddComponent<ThrowItemPossibleIndicator>();
        indicator.selectedVolumeController = hand;
        indicator.indicator = toss.GameObject;
    }

    private static void BuildPanel(Canvas canvas, PlayerInventoryBuilder.Parts parts)
    {
        var panel = HudWidgets.Box("Inventory Panel", canvas.Transform, HudWidgets.Shade);
        // Hung from the top, so the rows a bigger inventory adds grow down towards the hotbar, not over the clock;
        // from the left edge, so it stays clear of the task list and the notices there on any window width.
        float width = PanelColumns * (SlotSize + 6f) - 6f + 2 * PanelPad;
        panel.Place(Vector2.Zero, new Vector2(width, 160f), new Vector2(PanelLeft, 80f));
        var title = HudWidgets.LocalizedLabel("Title", panel.Transform, "Inventory", 28f, TextAnchor.UpperCenter, HudWidgets.Accent);
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width - PanelPad, 40f), new Vector2(0f, 12f));
        var grid = BuildSlotsView("Inventory Slots", panel.Transform, parts, PanelColumns);
        grid.GetComponent<RectTransform>()!.Stretch(PanelPad, 64, PanelPad, 20);
        FitRows(canvas, grid, panel, []);
        var keys = new GameObject("Inventory Panel Keys").AddComponent<InventoryPanelKeys>();
        keys.panel = panel.GameObject;
        keys.panelView = grid;
        keys.inventoryPresenter = parts.Presenter;
        panel.GameObject.SetActive(false);
    }

    /// <summary>A slot: dark square, the item's icon with its count and small text, a gold frame while in hand,
    /// the number key that takes it, and a glowing frame that a day task can light.</summary>
    private static GameObject SlotTemplate()
    {
        var root = RectTransform.Create("Slot");
        root.GameObject.AddComponent<Image>().Color = HudWidgets.Shade;
        root.SizeDelta = new Vector2(SlotSize, SlotSize);
        var frame = HudWidgets.Box("In Hand Frame", root.Transform, Selected);
        frame.Stretch(-3, -3, -3, -3);
        frame.Transform.SiblingIndex = 0;
        frame.GetComponent<Image>()!.RaycastTarget = false;
        var inner = HudWidgets.Box("Inner", root.Transform, HudWidgets.Shade);
        inner.Stretch();
        inner.GetComponent<Image>()!.RaycastTarget = false;

        var block = RectTransform.Create("Item Block", root.Transform);
        block.Stretch();
        var icon = HudWidgets.Box("Icon", block.Transform, Color.White);
        icon.Stretch(4, 4, 4, 4);
        icon.GetComponent<Image>()!.RaycastTarget = false;
        var count = HudWidgets.Label("Count", block.Transform, "", 16f, TextAnchor.LowerRight);
        count.RectTransform.Stretch(2, 2, 5, 2);
        var data = HudWidgets.Label("Data", block.Transform, "", 13f, TextAnchor.LowerLeft, HudWidgets.Accent);
        data.RectTransform.Stretch(5, 2, 2, 3);

        var mark = HudWidgets.Box("Selected Mark", root.Transform, Selected);
        mark.Place(new Vector2(1f, 0f), new Vector2(8f, 8f), new Vector2(-4f, 4f));
        mark.GetComponent<Image>()!.RaycastTarget = false;
        var number = HudWidgets.Label("Key", root.Transform, "", 12f, TextAnchor.UpperLeft, HudWidgets.Ink);
        number.RectTransform.Stretch(4, 2, 2, 2);

        var slot = root.GameObject.AddComponent<SlotView>();
        slot._itemBlock = block.GameObject;
        slot._itemImage = icon.GetComponent<Image>()!;
        slot._itemCountText = count;
        slot._itemDataText = data;
        slot._selectedMark = mark.GameObject;
        var selectable = root.GameObject.AddComponent<SelectableInventorySlotView>();
        selectable.slotView = slot;
        selectable.showIfSelected = [frame.GameObject];
        HighlightGlow.AddSlotHighlightable(root);
        var key = root.GameObject.AddComponent<SlotKeyLabel>();
        key.slotView = slot;
        key.label = number;
        block.GameObject.SetActive(false);
        mark.GameObject.SetActive(false);
        frame.GameObject.SetActive(false);
        return root.GameObject;
    }
}
