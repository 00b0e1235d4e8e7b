using __Scipts.Plants_System;
using Inventory;

/// <summary>
/// The homestead's things that authored tasks name, gathered once every feature stands: places the markers point
/// at, things that light up and the stations some kinds follow. Every task gets highlighters of its own (the
/// markers let go of every task's but the current one's, so two tasks of a day must not share one); the glowing
/// pieces of a name are made once and shared. A name nobody registered is logged and left out, so the task simply
/// points at less.
/// </summary>
public sealed class DayTaskTargets
{
    private readonly Dictionary<string, Transform> _places = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Highlighter>> _highlighterMakers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Interactive> _interactives = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PurchasableObject> _purchasables = new(StringComparer.Ordinal);
    private readonly Dictionary<string, WaterSource> _waterSources = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> _shopTabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Customizable> _customizables = new(StringComparer.Ordinal);
    private readonly Transform _highlightersRoot;
    private const float MarkerLift = 0.15f;

    public DayTaskTargets(Transform highlightersRoot) => _highlightersRoot = highlightersRoot;

    public Oven? Oven { get; set; }
    public ShopUi? ShopUi { get; set; }
    public ItemsShopView? ShopView { get; set; }
    public UpgradesView? UpgradesView { get; set; }
    public ItemsCustomizationUi? CustomizationUi { get; set; }
    public ItemsCustomizationManager? CustomizationManager { get; set; }
    public SelectedVolumeController? Hand { get; set; }
    public InventoryPresenter? Inventory { get; set; }
    public InventoryView? Hotbar { get; set; }

    /// <summary>A place the markers can point at; lit, when named, by a cage round it or by the given pieces.</summary>
    public void AddPlace(string name, Transform place, Func<List<GameObject>>? glowPieces = null) =>
        AddLit<BasicHighlighter>(name, place, glowPieces, (h, glow) => h.highlightable = glow);

    /// <summary>A purchasable: a place whose highlight shows only while the player aims at it.</summary>
    public void AddPurchasable(string name, PurchasableObject purchasable, PurchasableInteractionsHandler? aim)
    {
        _purchasables[name] = purchasable;
        AddLit<BuyPurchasableHighlighter>(name, purchasable.Transform, null,
            (h, glow) => (h.purchasableInteractionsHandler, h.purchasableObject, h.highlightable) = (aim, purchasable, glow));
    }

    /// <summary>A customizable object: a place whose highlight shows only while the player aims at it.</summary>
    public void AddCustomizable(string name, Customizable customizable, CustomizableInteractionsHandler? aim)
    {
        _customizables[name] = customizable;
        AddLit<CustomizeTargetHighlighter>(name, customizable.Transform, null,
            (h, glow) => (h.customizableInteractionsHandler, h.customizable, h.highlightable) = (aim, customizable, glow));
    }

    public void AddInteractive(string name, Interactive interactive) => _interactives[name] = interactive;
    public void AddWaterSource(string name, WaterSource source) => _waterSources[name] = source;
    public void AddShopTab(string name, GameObject tab) => _shopTabs[name] = tab;

    public bool HasPlace(string name) => _places.ContainsKey(name);

    public Transform? Place(string name) => Find(_places, name, "place");
    public Interactive? Interactive(string name) => Find(_interactives, name, "usable thing");
    public PurchasableObject? Purchasable(string name) => Find(_purchasables, name, "purchasable");
    public WaterSource? WaterSource(string name) => Find(_waterSources, name, "water source");
    public GameObject? ShopTab(string name) => Find(_shopTabs, name, "shop tab");
    public Customizable? Customizable(string name) => Find(_customizables, name, "customizable object");

    /// <summary>A new highlighter of the thing of that name, for one task.</summary>
    public Highlighter? Highlighter(string name) => Find(_highlighterMakers, name, "thing to light up")?.Invoke();

    /// <summary>A new highlighter of the shop's slots of that product, for one task.</summary>
    public ShopItemHighlighter ProductHighlighter(ItemsShopProduct product)
    {
        var highlighter = NewHighlighter<ShopItemHighlighter>("Shop " + product.AssetPath);
        highlighter.shopView = ShopView;
        highlighter.product = product;
        return highlighter;
    }

    /// <summary>A new highlighter of the upgrade tab's slots of that upgrade, for one task.</summary>
    public UpgradeHighlighter UpgradeHighlighter(BaseUpgradeSetup upgrade)
    {
        var highlighter = NewHighlighter<UpgradeHighlighter>("Upgrade " + upgrade.AssetPath);
        highlighter.shopView = UpgradesView;
        highlighter.upgrade = upgrade;
        return highlighter;
    }

    /// <summary>A new highlighter of the customization panel's slot of that look in that colour, for one task.</summary>
    public CustomizationPresetHighlighter PresetHighlighter(CustomizationPreset preset, int colorIndex)
    {
        var highlighter = NewHighlighter<CustomizationPresetHighlighter>("Look " + preset.AssetPath);
        highlighter.customizationUi = CustomizationUi;
        highlighter.expectedPreset = preset;
        highlighter.expectedColorIndex = colorIndex;
        return highlighter;
    }

    /// <summary>A new highlighter of the hotbar slots holding that item, for one task.</summary>
    public InventorySlotHighlighter ItemHighlighter(ItemConfig item)
    {
        var highlighter = NewHighlighter<InventorySlotHighlighter>("Hotbar " + item.AssetPath);
        highlighter.presenter = Inventory;
        highlighter.view = Hotbar;
        highlighter.expectedItem = item;
        return highlighter;
    }

    /// <summary>The place's marker anchor, and a maker of its highlighters whose glow is made on first need and shared.</summary>
    private void AddLit<T>(string name, Transform place, Func<List<GameObject>>? glowPieces, Action<T, Highlightable> wire)
        where T : Highlighter, new()
    {
        _places[name] = MarkerAnchor(place);
        Highlightable? glow = null;
        _highlighterMakers[name] = () =>
        {
            var highlighter = NewHighlighter<T>(name);
            wire(highlighter, glow ??= HighlightGlow.AddWorldHighlightable(place.GameObject, glowPieces?.Invoke()));
            return highlighter;
        };
    }

    /// <summary>
    /// A point just over the middle of what the place draws, so a marker sits on the thing rather than on its
    /// foot (a phone's marker on the floor reads as the bed's). A child, so it goes when the place goes.
    /// </summary>
    private static Transform MarkerAnchor(Transform place)
    {
        var bounds = HighlightGlow.LocalBounds(place.GameObject);
        var top = bounds.Center + new Vector3(0f, bounds.Extents.Y + MarkerLift, 0f);
        return Props.Anchor("Task Marker Anchor", top, 0f, place).Transform;
    }

    private T NewHighlighter<T>(string name) where T : Highlighter, new() =>
        Props.Group(name + " Highlighter", Vector3.Zero, 0f, _highlightersRoot).AddComponent<T>();

    private static T? Find<T>(Dictionary<string, T> map, string name, string what) where T : class
    {
        if (map.TryGetValue(name, out var found)) return found;
        Log.Error($"A day task names the {what} '{name}', which the homestead does not have.");
        return null;
    }
}
