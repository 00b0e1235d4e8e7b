/// <summary>
/// The item shop, from "Tuning/Shop": the shop and its delivery queue, the phone beside the bed that opens the
/// shop window, and the window with its product tab, product slots, buy and close buttons. Provides the shop,
/// the delivery queue and the window.
/// </summary>
public sealed class ShopInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Shop";
    /// <summary>
    /// ProductSlotTemplate is registered under this path and BuildProductsView loads it from there,
    /// so both must use the same constant.
    /// </summary>
    public const string ProductSlotTemplatePath = "UI/ShopProductSlot";
    public const int SortingOrder = 50;
    /// <summary>
    /// Shared by the slot template and the grid cells. Four columns take 4 * 150 + 3 * 12 = 636 of
    /// the 656 units inside the tab's margins, and two rows take 2 * 130 + 10 = 270 of 276, so a
    /// larger slot or a third row would spill out.
    /// </summary>
    private static readonly Vector2 SlotSize = new(150f, 130f);

    /// <summary>The window's pieces, as the scene wired them.</summary>
    public sealed record Parts(ShopWindow Window, ShopUi Ui, ItemsShopView ProductsView, GameObject ProductsTab, Button BuyButton, Interactive Phone);

    /// <summary>
    /// Builds the shop and its queue first, then the phone, then the window, since each later piece
    /// is handed the earlier ones. The player's parts, the farmhouse furniture and the pause window
    /// are required from the scene, so their installers have to run before this one.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<ShopTuning>(TuningPath);
        // Has to come before BuildWindow, which loads the template from this path while building
        // the product grid.
        Runtime.Current.Assets.RegisterPrefab(ProductSlotTemplatePath, ProductSlotTemplate);
        var holder = new GameObject("Items Shop");
        var delivery = scene.Provide(holder.AddComponent<ItemsShopDelivery>());
        delivery.deliverToInventory = scene.Require<PlayerInstaller.PlayerParts>().Player.GetComponent<PlayerData>()!.inventoryPresenter;
        var shop = scene.Provide(holder.AddComponent<ItemsShop>());
        // The list is copied so that adding or removing shop products leaves the tuning asset's
        // list alone. The products themselves are shared, so locking one through the shop locks
        // the same asset object everywhere.
        shop.products = new List<ItemsShopProduct>(tuning.products);
        shop.delivery = delivery;
        shop.productLockedNotification = tuning.productLockedNotification;

        // The phone becomes a child of the bed's parent, not of the bed, so the bed must already
        // be placed under something.
        var phone = BuildPhone(scene.Require<FarmhouseFurniture>().Bed.Transform.Parent!, tuning);
        var parts = scene.Provide(BuildWindow(scene.Canvas("Shop HUD", SortingOrder), shop, phone));
        parts.Window.interactionSwitch = scene.Require<PlayerInstaller.PlayerParts>().ViewSetups.interactionSwitch;
        scene.Require<PauseWindow>().Escape.windowsOverPause.Add(parts.Window.window);
    }

    private static Interactive BuildPhone(Transform farmhouse, ShopTuning tuning)
    {
        var phone = Props.Model("Shop Phone", ModelLibrary.ShopPhone, tuning.phonePosition, tuning.phoneYaw, farmhouse);
        phone.Layer = GameLayers.Obstacle;
        // The collider takes its centre and size from the model's bounds, so it follows the mesh
        // without numbers of its own.
        var bounds = ModelLibrary.ShopPhone.Bounds;
        var box = phone.AddComponent<BoxCollider>();
        box.Center = bounds.Center;
        box.Size = bounds.Size;
        return phone.AddComponent<Interactive>();
    }

    /// <summary>
    /// Buttons are created here with empty click actions; they get their behaviour from the
    /// components they are assigned to, such as closeButton on ShopWindow and slotActionButton on
    /// ShopUi. A button left unassigned would show and do nothing.
    /// </summary>
    private static Parts BuildWindow(Canvas canvas, ItemsShop shop, Interactive phone)
    {
        var window = HudWidgets.Box("Shop Window", canvas.Transform, Color.FromHex("#1B2620").WithAlpha(0.97f));
        // Right of the notification panel, so a not-enough-money notice shows beside the window.
        window.Place(new Vector2(0.5f, 0.5f), new Vector2(720f, 500f), new Vector2(200f, 10f));
        HudWidgets.LocalizedLabel("Title", window.Transform, "Shop", 34f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(560f, 44f), new Vector2(0f, 12f));
        var close = HudWidgets.Button("Close Button", window.Transform, Color.FromHex("#8A3C3C"), new Vector2(44f, 44f), () => { });
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(44f, 44f), new Vector2(-12f, 12f));
        HudWidgets.Label("Close Caption", close.Transform, "X", 26f, TextAnchor.MiddleCenter).RectTransform.Stretch();

        var tabs = RectTransform.Create("Tabs", window.Transform);
        // Offsets run down from the window's top edge: the tab buttons span 70 to 110, this area
        // 112 to 412, and the buy button starts at 500 - 20 - 56 = 424. Change one and the others
        // need checking.
        tabs.Place(new Vector2(0.5f, 0f), new Vector2(680f, 300f), new Vector2(0f, 112f));
        var productsTab = HudWidgets.Box("Items Tab", tabs.Transform, Color.FromHex("#24322A"));
        productsTab.Stretch();
        // ShopUi is added before the views and tab buttons because both keep a reference to it.
        var ui = window.GameObject.AddComponent<ShopUi>();
        ui.tabsParent = tabs.Transform;
        var view = BuildProductsView(productsTab, ui, shop);
        BuildTabButton(window, ui, productsTab.GameObject, "Items", 0);

        var buy = HudWidgets.Button("Buy Button", window.Transform, Color.FromHex("#4F8A3C"), new Vector2(240f, 56f), () => { });
        buy.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(240f, 56f), new Vector2(0f, -20f));
        HudWidgets.LocalizedLabel("Buy Caption", buy.Transform, "Buy", 28f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        ui.slotActionButton = buy;

        // Sits on the canvas object, not on the window, so that hiding the window does not switch
        // off the component that has to open it again.
        var shopWindow = canvas.GameObject.AddComponent<ShopWindow>();
        shopWindow.window = window.GameObject;
        shopWindow.closeButton = close;
        shopWindow.opener = phone;
        window.GameObject.SetActive(false);
        return new Parts(shopWindow, ui, view, productsTab.GameObject, buy, phone);
    }

    /// <summary>
    /// The view goes on the tab and the slots provider on the grid inside it. The view asks the
    /// provider for one slot per product and binds each to the shop and the window, so all three
    /// references must be set before it starts.
    /// </summary>
    private static ItemsShopView BuildProductsView(RectTransform tab, ShopUi ui, ItemsShop shop)
    {
        var grid = SlotGrid("Product Slots", tab, SlotSize);
        var provider = grid.GameObject.AddComponent<ItemsShopProductViewsProvider>();
        provider.slotTemplate = Assets.Load<ItemsShopProductView>(ProductSlotTemplatePath)!;
        provider.slotsParent = grid.Transform;
        var view = tab.GameObject.AddComponent<ItemsShopView>();
        view.shopUi = ui;
        view.shop = shop;
        view.slotsProvider = provider;
        return view;
    }

    /// <summary>
    /// The caption key serves both as the localization key and as the start of the object's name.
    /// The index sets the place in the row: 0 starts at x = 20 and 1 at 190, leaving 10 units
    /// between buttons 160 wide. Index 3 ends at 690 in the 720 wide window, so a fifth tab would
    /// not fit.
    /// </summary>
    internal static void BuildTabButton(RectTransform window, ShopUi ui, GameObject panel, string captionKey, int index)
    {
        var button = HudWidgets.Button(captionKey + " Tab Button", window.Transform, Color.FromHex("#24322A"), new Vector2(160f, 40f), () => { });
        button.RectTransform.Place(new Vector2(0f, 0f), new Vector2(160f, 40f), new Vector2(20f + index * 170f, 70f));
        HudWidgets.LocalizedLabel("Tab Caption", button.Transform, captionKey, 22f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        var inactive = HudWidgets.Box("Inactive Mark", button.Transform, new Color(0f, 0f, 0f, 0.45f));
        inactive.Stretch();
        // The mark covers the whole button, so it must let the pointer through or an inactive tab
        // could not be clicked.
        inactive.GetComponent<Image>()!.RaycastTarget = false;
        var tab = button.GameObject.AddComponent<ShopTabButton>();
        tab.shopUi = ui;
        tab.inactiveIndicator = inactive.GameObject;
        tab.selectPanel = panel;
        tab.button = button;
        // Just the tab with index 0 is clicked at the start, so exactly one tab should be given
        // that index, or several would compete to be the one open.
        tab.clickOnStart = index == 0;
    }

    /// <summary>A product slot: a gold frame while selected, the icon, the name, the price, a lock mark over it all, and a
    /// glowing frame that a day task can light.</summary>
    private static GameObject ProductSlotTemplate()
    {
        // Parts are added from back to front: the lock mark comes after the icon, name and price
        // so that it is drawn over them.
        var (root, frame) = SlotBase("Product Slot", SlotSize);
        var icon = HudWidgets.Box("Icon", root.Transform, Color.White);
        icon.Place(new Vector2(0.5f, 0f), new Vector2(64f, 64f), new Vector2(0f, 8f));
        icon.GetComponent<Image>()!.RaycastTarget = false;
        var name = HudWidgets.Label("Name", root.Transform, "", 16f, TextAnchor.MiddleCenter);
        // Rows are stacked from the top of the 130 high slot: icon 8 to 72, name 72 to 98, price
        // 98 to 124.
        name.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(140f, 26f), new Vector2(0f, 72f));
        var cost = HudWidgets.Label("Cost", root.Transform, "", 20f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        cost.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(140f, 26f), new Vector2(0f, 98f));
        var locked = HudWidgets.Box("Locked Mark", root.Transform, new Color(0.05f, 0.05f, 0.05f, 0.72f));
        locked.Stretch();
        locked.GetComponent<Image>()!.RaycastTarget = false;
        var padlock = RectTransform.Create("Padlock", locked.Transform);
        // Spans 22 to 70, which keeps the padlock over the icon and above the name.
        padlock.Place(new Vector2(0.5f, 0f), new Vector2(48f, 48f), new Vector2(0f, 22f));
        var padlockImage = padlock.GameObject.AddComponent<Image>();
        padlockImage.Sprite = Assets.Load<Sprite>(ShopIcons.Lock);
        padlockImage.RaycastTarget = false;
        // On a band over the price, clear of the name, which still reads (dimmed) through the veil.
        var band = HudWidgets.Box("Locked Band", locked.Transform, new Color(0.05f, 0.05f, 0.05f, 0.95f));
        // Same place and size as the price label, so the caption replaces the price exactly; move
        // the two together.
        band.Place(new Vector2(0.5f, 0f), new Vector2(140f, 26f), new Vector2(0f, 98f));
        band.GetComponent<Image>()!.RaycastTarget = false;
        HudWidgets.LocalizedLabel("Locked Caption", band.Transform, "Locked", 20f, TextAnchor.MiddleCenter).RectTransform.Stretch();

        var slot = root.GameObject.AddComponent<ItemsShopProductView>();
        slot.spriteImage = icon.GetComponent<Image>()!;
        slot.nameText = name;
        slot.costText = cost;
        slot.slotButton = SlotButton(root);
        slot.lockedIndicator = locked.GameObject;
        slot.selectedIndicator = frame;
        HighlightGlow.AddSlotHighlightable(root);
        // Hidden in the template; each slot shows it from its product's lock flag when it is
        // initialized.
        locked.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>A tab's grid of slots, four to a row, inside a margin.</summary>
    internal static RectTransform SlotGrid(string name, RectTransform tab, Vector2 cellSize)
    {
        var grid = RectTransform.Create(name, tab.Transform);
        grid.Stretch(12, 12, 12, 12);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = cellSize;
        layout.Spacing = new Vector2(12f, 10f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        // Must agree with the slot width: see SlotSize for how four columns fill the tab.
        layout.ConstraintCount = 4;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        return grid;
    }

    /// <summary>A slot's ground: dark, with the gold frame (hidden) that shows while it is selected.</summary>
    internal static (RectTransform Root, GameObject SelectedFrame) SlotBase(string name, Vector2 size)
    {
        // Created without a parent because the result is a template for slots, which the provider
        // places under the grid.
        var root = RectTransform.Create(name);
        root.GameObject.AddComponent<Image>().Color = HudWidgets.Shade;
        root.SizeDelta = size;
        var frame = HudWidgets.Box("Selected Frame", root.Transform, HudWidgets.Accent);
        // The frame reaches 3 units past each edge and the inner panel covers the rest, so what
        // shows of it is a gold rim 3 units wide.
        frame.Stretch(-3, -3, -3, -3);
        // Keeps the frame behind the inner panel; in front of it, the gold would fill the whole
        // slot.
        frame.Transform.SiblingIndex = 0;
        frame.GetComponent<Image>()!.RaycastTarget = false;
        var inner = HudWidgets.Box("Inner", root.Transform, Color.FromHex("#2C3B32"));
        inner.Stretch();
        inner.GetComponent<Image>()!.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        return (root, frame.GameObject);
    }

    /// <summary>The whole slot is its button, with the click sound.</summary>
    internal static Button SlotButton(RectTransform root)
    {
        // Expects a root from SlotBase, whose image gives the button its surface. No click action
        // is set here: the slot's view subscribes its own when it starts.
        var button = root.GameObject.AddComponent<Button>();
        button.Colors = HudWidgets.Tints;
        root.GameObject.AddComponent<ClickSound>().clickSound = Assets.Load<SoundPresetBase>(HudWidgets.ClickSoundPath);
        return button;
    }
}
