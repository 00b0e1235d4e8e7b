/// <summary>
/// Selling at the sell stall, from "Tuning/Selling": the station with its area, its sound and the counter that
/// sells what is thrown onto it with a rising "+price"; the player's seller and detector; the stall's interactive
/// (sells the stack in hand); and the sell and sell-all buttons above the hotbar. Provides the station.
/// </summary>
public sealed class SellingInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Selling";
    public const string HudCanvas = "Selling HUD";
    private static readonly Vector2 ButtonSize = new(250f, 52f);

    /// <summary>The selling pieces, as the scene wired them.</summary>
    public sealed record Parts(SellStation Station, AutoSellItemTrigger AutoSell, PlayerSeller Seller, Interactive StallInteractive,
        PlayerSellHandItemsUi HandUi, PlayerSellAllUi AllUi, TextSlotsPool IncomeTexts);

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<SellingTuning>(TuningPath);
        var stall = scene.Require<SellStallPlace>().Stall;
        ShapeStall(stall, tuning);
        var station = BuildStation(stall.Transform, tuning, scene.Find<DayTasksManager>());
        var autoSell = BuildAutoSell(stall.Transform, tuning, station);
        var seller = AddSeller(scene.Require<PlayerInstaller.PlayerParts>().Player);

        // The stall sells the stack in hand.
        var interactive = stall.AddComponent<Interactive>();
        interactive.onInteraction.AddListener(seller.TrySellItemsInHand);

        var canvas = scene.Canvas(HudCanvas, 6);
        var handUi = BuildHandButton(canvas.Transform, seller);
        var allUi = BuildAllButton(canvas.Transform, seller);
        var texts = BuildIncomeTexts(canvas.Transform, autoSell, tuning);
        scene.Provide(station);
        scene.Provide(new Parts(station, autoSell, seller, interactive, handUi, allUi, texts));
    }

    /// <summary>
    /// The stall's one box wraps its whole model, awning and all, which would catch a thrown item before it reaches
    /// the counter: it becomes the counter, and the goods on it and the posts get boxes of their own, so the
    /// crosshair still finds the stall and what is thrown lands on the counter, in the auto-sell volume.
    /// </summary>
    private static void ShapeStall(GameObject stall, SellingTuning tuning)
    {
        if (stall.GetComponent<BoxCollider>() is not { } box || tuning.stallBoxes.Count == 0) return;
        for (int i = 0; i < tuning.stallBoxes.Count; i++)
        {
            var part = i == 0 ? box : stall.AddComponent<BoxCollider>();
            part.Center = tuning.stallBoxes[i].center;
            part.Size = tuning.stallBoxes[i].size;
        }
    }

    /// <summary>The station on its sell area, with its sound.</summary>
    internal static SellStation BuildStation(Transform stall, SellingTuning tuning, DayTasksManager? dayTasks)
    {
        var area = Volume("Sell Area", stall, tuning.sellAreaCenter, tuning.sellAreaSize);
        var station = area.AddComponent<SellStation>();
        station.dayTasksManager = dayTasks;
        station.sellTaskBonusMultiplier = tuning.sellTaskBonusMultiplier;
        var sounds = area.AddComponent<SellStationSounds>();
        sounds.sellStation = station;
        sounds.sellSound = tuning.sellSound;
        return station;
    }

    /// <summary>The volume over the counter that sells what lands in it.</summary>
    internal static AutoSellItemTrigger BuildAutoSell(Transform stall, SellingTuning tuning, SellStation station)
    {
        var autoSell = Volume("Auto Sell Area", stall, tuning.autoSellCenter, tuning.autoSellSize).AddComponent<AutoSellItemTrigger>();
        autoSell.sellStation = station;
        return autoSell;
    }

    /// <summary>The seller and its station detector on the player, reading the player's hand and inventory.</summary>
    internal static PlayerSeller AddSeller(GameObject player)
    {
        var data = player.GetComponent<PlayerData>()!;
        var seller = player.AddComponent<PlayerSeller>();
        seller.selectedVolumeController = data.selectedVolumeController;
        seller.inventoryPresenter = data.inventoryPresenter;
        player.AddComponent<PlayerSellStationDetector>().playerSeller = seller;
        return seller;
    }

    private static GameObject Volume(string name, Transform parent, Vector3 center, Vector3 size)
    {
        var volume = Props.Group(name, center, 0f, parent);
        volume.Layer = GameLayers.Trigger;
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return volume;
    }

    private static PlayerSellHandItemsUi BuildHandButton(Transform canvas, PlayerSeller seller)
    {
        var (button, cost) = SellButton("Sell Held Button", canvas, "Sell", "E", -(ButtonSize.X / 2f + 8f));
        var ui = canvas.GameObject.AddComponent<PlayerSellHandItemsUi>();
        ui.playerSeller = seller;
        ui.sellCurrentUi = button.GameObject;
        ui.sellCurrentButton = button;
        ui.sellCurrentCost = cost;
        return ui;
    }

    private static PlayerSellAllUi BuildAllButton(Transform canvas, PlayerSeller seller)
    {
        var (button, cost) = SellButton("Sell All Button", canvas, "Sell All", "V", ButtonSize.X / 2f + 8f);
        var ui = canvas.GameObject.AddComponent<PlayerSellAllUi>();
        ui.playerSeller = seller;
        ui.sellAllUi = button.GameObject;
        ui.sellAllButton = button;
        ui.sellAllCost = cost;
        return ui;
    }

    /// <summary>A button above the hotbar: its caption on the left, the price on the right, its key in the corner.</summary>
    private static (Button, Text) SellButton(string name, Transform canvas, string captionKey, string keyName, float x)
    {
        var button = HudWidgets.Button(name, canvas, Color.FromHex("#4F8A3C"), ButtonSize, () => { });
        button.RectTransform.Place(new Vector2(0.5f, 1f), ButtonSize, new Vector2(x, -132f));
        HudWidgets.LocalizedLabel("Sell Caption", button.Transform, captionKey, 22f, TextAnchor.MiddleLeft)
            .RectTransform.Stretch(left: 30f, right: 100f);
        var cost = HudWidgets.Label("Cost", button.Transform, "", 22f, TextAnchor.MiddleRight, HudWidgets.Accent);
        cost.RectTransform.Stretch(left: 150f, right: 12f);
        HudWidgets.Label("Key", button.Transform, keyName, 13f, TextAnchor.UpperLeft).RectTransform.Stretch(6, 3, 6, 3);
        button.GameObject.SetActive(false);
        return (button, cost);
    }

    /// <summary>The pool of floating texts and the visualizer that raises one from each auto-sale.</summary>
    internal static TextSlotsPool BuildIncomeTexts(Transform canvas, AutoSellItemTrigger autoSell, SellingTuning tuning)
    {
        var template = HudWidgets.Label("Income Text", canvas, "", 34f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        template.RectTransform.Place(new Vector2(0f, 0f), new Vector2(200f, 44f));
        template.GameObject.AddComponent<TextSlot>().text = template;
        template.GameObject.SetActive(false);
        var holder = RectTransform.Create("Income Texts", canvas);
        holder.Stretch();
        var pool = holder.GameObject.AddComponent<TextSlotsPool>();
        pool.instanceTemplate = template.GetComponent<TextSlot>()!;
        pool.poolParent = holder.Transform;
        pool.poolSize = tuning.incomeTextCount;
        var visualizer = holder.GameObject.AddComponent<AutoSellIncomeVisualizer>();
        visualizer.autoSellItemTrigger = autoSell;
        visualizer.textSlotsPool = pool;
        visualizer.textAnimationTime = tuning.textAnimationTime;
        visualizer.textFlyHeight = tuning.textFlyHeight;
        return pool;
    }
}
