using __Scipts.Plants_System;

/// <summary>
/// The homestead's purchasables, from "Tuning/Purchasables": the overgrown corner south of the field that becomes
/// four and then eight more crop beds, the broken stretch of the west fence, and the greenhouse east of the farmhouse
/// (site, frame, glazed with two beds inside). Each has a plan board to aim at until it is finished. Also the buying
/// handler that stores them, the shared price of a first step, the sounds, a fresh bake of the enemies' navigation
/// after each purchase, and the aim panel with its buy button (key B). Every state's objects start hidden, so a
/// crop plot of an unbought state loads nothing until it shows. Runs after the crops, the interaction, the enemies
/// and the player; provides its parts.
/// </summary>
public sealed partial class PurchasablesInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Purchasables";
    public const string HudCanvas = "Purchasables HUD";

    public sealed record Parts(PurchasableBuyingHandler Handler, PurchasableObject Field, PurchasableObject Fence, PurchasableObject Greenhouse,
        PurchasableInteractionsHandler Tracker, PurchasableInteractionsUi Panel);

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<PurchasablesTuning>(TuningPath);
        var crops = SceneBuild.Load<CropsTuning>(CropsInstaller.TuningPath);
        var root = new GameObject("Purchasables");
        var field = BuildField(Purchasable("Field Extension", tuning.fieldExtension, tuning, root.Transform), tuning.fieldExtension, crops);
        var fence = BuildFence(Purchasable("West Fence", tuning.westFence, tuning, root.Transform));
        var greenhouse = BuildGreenhouse(Purchasable("Greenhouse", tuning.greenhouse, tuning, root.Transform), tuning.greenhouse, crops);

        var handler = root.AddComponent<PurchasableBuyingHandler>();
        handler.saveKey = tuning.saveKey;
        handler.allPurchasableObjects = [field, fence, greenhouse];
        if (tuning.purchaseSound != null) root.AddComponent<PurchasableBuyingSounds>().purchaseSound = tuning.purchaseSound;
        var price = root.AddComponent<CountDependentDynamicPurchasablePrice>();
        price.priceContainer = tuning.startedPrice;
        price.priceConfig = tuning.startedPriceByCount;
        price.followedObjects = [field, fence, greenhouse];
        price.stateIndexThreshold = tuning.startedThreshold;
        if (scene.Find<NavMeshSurface>() is { } surface) root.AddComponent<PurchasableNavigationRefresh>().navigationSurface = surface;

        var player = scene.Require<PlayerInstaller.PlayerParts>();
        var (tracker, panel) = BuildAimPanel(scene.Canvas(HudCanvas, 6), scene.Require<InteractionRig.Parts>().Crosshair,
            player.ViewSetups.interactionSwitch, handler, tuning.namePrefix);
        scene.Provide(new Parts(handler, field, fence, greenhouse, tracker, panel));
    }

    /// <summary>The object with copies of the authored states (so the scene's objects never land in the asset).</summary>
    private static PurchasableObject Purchasable(string name, PurchasableSetup setup, PurchasablesTuning tuning, Transform root)
    {
        var go = Props.Group(name, setup.position, setup.yaw, root);
        var purchasable = go.AddComponent<PurchasableObject>();
        purchasable.minStateIndex = setup.minStateIndex;
        purchasable.states = setup.states.Select(s => new PurchasableState
        {
            Icon = s.Icon, StateName = s.StateName, Price = s.Price, UseDynamicPrice = s.UseDynamicPrice, DynamicPrice = s.DynamicPrice,
        }).ToList();
        var sound = go.AddComponent<PurchasableObjectSound>();
        sound.purchasableObject = purchasable;
        sound.upgradedSound = tuning.builtSound;
        var board = Props.Model("Plan Board", ModelLibrary.PlanBoard, setup.boardPosition, setup.boardYaw, go.Transform);
        Aimable(board, purchasable);
        ShowIn(purchasable, board, Enumerable.Range(0, Math.Max(0, purchasable.states.Count - 1)));
        return purchasable;
    }

    /// <summary>Hidden until the state comes; a state the setup does not have never shows it.</summary>
    private static void ShowInState(PurchasableObject purchasable, int state, GameObject shown)
    {
        shown.SetActive(false);
        if (state < purchasable.states.Count) purchasable.states[state].ShowIfThisState.Add(shown);
    }

    /// <summary>Shown through several states, which a state's own list cannot do.</summary>
    private static void ShowIn(PurchasableObject purchasable, GameObject shown, IEnumerable<int> states)
    {
        shown.SetActive(false);
        var remote = purchasable.GetComponent<PurchasableRemoteVisuals>() ?? purchasable.GameObject.AddComponent<PurchasableRemoteVisuals>();
        remote.purchasableObject = purchasable;
        remote.visuals.Add(new PurchasableVisuals { ShowTargets = [shown], StatesWhenVisible = [.. states] });
    }

    /// <summary>A solid box round the model that the aim panel finds.</summary>
    private static void Aimable(GameObject model, PurchasableObject purchasable)
    {
        Box(model, GameLayers.Obstacle);
        model.AddComponent<PurchasableObjectCollider>().purchasableObject = purchasable;
    }

    private static BoxCollider Box(GameObject model, int layer)
    {
        model.Layer = layer;
        var box = model.AddComponent<BoxCollider>();
        if (model.GetComponent<MeshRenderer>()?.Mesh is { } mesh)
        {
            box.Center = mesh.Bounds.Center;
            box.Size = mesh.Bounds.Size;
        }
        return box;
    }

    private static PlantPlaceContext Plot(int number, string id, Vector3 position, float yaw, Transform parent, CropsTuning crops)
    {
        var plot = CropsInstaller.BuildPlot(number, id, position, parent, crops);
        plot.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        Box(plot.GameObject, GameLayers.Ground);
        return plot;
    }
}
