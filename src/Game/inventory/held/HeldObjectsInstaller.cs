/*
 * Install builds one Inventory holder, then hands that same instance to the HUD buttons and to
 * each placed object. Interacting with an object calls Inventory.PickUp, whose events drive the
 * transform, render, throw, handler and sound components added beside it. The keys and the buttons
 * act on that one holder through InventoryInput. The holder has to exist before the buttons and
 * objects, because their callbacks capture it.
 */
namespace _Scripts.Inventory;

/// <summary>
/// The one-hand holder on the player's view, from "Tuning/HeldObjects", with the let-go and use keys and buttons
/// (shown only while something is held), and the crates and the bucket standing about the homestead: aiming at
/// one and pressing E takes it. Provides the holder and the placed objects.
/// </summary>
public sealed class HeldObjectsInstaller : IFeatureInstaller
{
    /// <summary>The carriable objects as placed, in the tuning's order.</summary>
    public sealed record PlacedHeldObjects(IReadOnlyList<ItemBase> Objects);

    public const string TuningPath = "Tuning/HeldObjects";
    public const string HudCanvas = "Held Object HUD";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<HeldObjectsTuning>(TuningPath);
        // The player's parts must have been provided by this point; the hand and drop anchors hang
        // from this camera.
        var view = scene.Require<PlayerInstaller.PlayerParts>().Camera.Transform;
        var holder = scene.Provide(BuildHolder(view, tuning));
        BuildButtons(scene.Canvas(HudCanvas, 6).Transform, holder);
        var handle = Assets.Load<ItemHandleType>("ItemHandleTypes/Carried");
        // The spread runs the Select at once, so the objects are built here, in tuning order, and
        // share one handle type.
        scene.Provide(new PlacedHeldObjects([.. tuning.objects.Select(placed => BuildObject(placed, holder, handle, tuning))]));
    }

    public static Inventory BuildHolder(Transform view, HeldObjectsTuning tuning)
    {
        var go = new GameObject("Held Object Holder");
        var holder = go.AddComponent<Inventory>();
        var transforms = go.AddComponent<InventoryItemTransformController>();
        // Both anchors are children of the view, so the carried pose and the let-go point turn
        // with the camera.
        transforms.inHandParent = Props.Anchor("Held Object Hand", Vector3.Zero, 0, view).Transform;
        transforms.dropItemPositionTransform = Props.Anchor("Held Object Drop", tuning.dropOffset, 0, view).Transform;
        var render = go.AddComponent<InventoryItemRenderController>();
        render.inHandRenderLayer = GameLayers.Hand;
        render.inHandUiRenderLayer = GameLayers.UI;
        render.outOfHandRenderLayer = GameLayers.Item;
        render.outOfHandUiRenderLayer = GameLayers.UI;
        var thrower = go.AddComponent<InventoryItemThrower>();
        thrower.throwDirection = view;
        thrower.throwForce = tuning.throwForce;
        var mediator = go.AddComponent<InventoryItemHandlingMediator>();
        // No handler pairs are added here, so the mediator gives each object to this default
        // handler.
        mediator.defaultHandler = go.AddComponent<InventoryItemHandlerDefault>();
        var controller = go.AddComponent<InventoryItemController>();
        controller.inventory = holder;
        controller.itemTransformController = transforms;
        controller.inventoryItemRenderController = render;
        controller.inventoryItemThrower = thrower;
        controller.inventoryItemHandlingMediator = mediator;
        go.AddComponent<InventoryInput>().inventory = holder;
        var sounds = go.AddComponent<InventorySounds>();
        sounds.inventory = holder;
        sounds.pickUpSound = Assets.Load<SoundPresetBase>("SoundPresets/Pickup");
        sounds.dropSound = Assets.Load<SoundPresetBase>("SoundPresets/Pickup");
        return holder;
    }

    private static void BuildButtons(Transform canvas, Inventory holder)
    {
        var input = holder.GetComponent<InventoryInput>()!;
        var panel = RectTransform.Create("Held Object Buttons", canvas);
        panel.Place(new Vector2(1f, 1f), new Vector2(150f, 112f), new Vector2(-200f, -110f));
        // Each button is 52 high: the lower spans 0 to 52 and the upper 60 to 112, which leaves a
        // gap of 8 and fills the panel's height of 112.
        foreach (var (name, key, y, action) in new (string, string, float, Action)[] { ("Let Go Button", "Let Go", 0f, input.ReleaseItem), ("Use Held Button", "Use Held", 60f, input.UseItem) })
        {
            var button = HudWidgets.Button(name, panel.Transform, HudWidgets.Shade, new Vector2(150f, 52f), action);
            button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(150f, 52f), new Vector2(0f, y));
            HudWidgets.LocalizedLabel("Held Caption", button.Transform, key, 18f, TextAnchor.MiddleCenter).RectTransform.Stretch(6, 4, 6, 4);
        }
        // Sits on the canvas rather than on the panel it shows, so hiding the panel does not
        // deactivate it.
        var show = canvas.GameObject.AddComponent<ShowOnlyIfInventoryFull>();
        show.inventory = holder;
        show.showTarget = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    public static ItemBase BuildObject(HeldObjectsTuning.PlacedHeldObject placed, Inventory holder, ItemHandleType? handle, HeldObjectsTuning tuning)
    {
        // Only the exact text "Bucket" gives a bucket; other values, a blank one included, become
        // a crate.
        var mesh = placed.kind == "Bucket" ? ModelLibrary.Bucket : ModelLibrary.CarryCrate;
        var go = Props.Group(placed.kind, placed.position, placed.yaw);
        go.Layer = GameLayers.Item;
        Props.Model("Model", mesh, Vector3.Zero, 0, go.Transform).Layer = GameLayers.Item;
        var box = go.AddComponent<BoxCollider>();
        // The collider takes the mesh's own bounds, so a changed model needs no separate size
        // here.
        box.Center = mesh.Bounds.Center;
        box.Size = mesh.Bounds.Size;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = tuning.mass;
        body.AngularDrag = 0.5f;
        var physics = go.AddComponent<ItemPhysics>();
        physics.GetCollidersFromThis();
        var interactive = go.AddComponent<Interactive>();
        var item = go.AddComponent<ItemBase>();
        item.itemHandleType = handle;
        item.inHandLocalPosition = tuning.inHandPosition;
        item.inHandLocalEulerAngles = tuning.inHandEulerAngles;
        // PickUp first releases whatever else is held, and ignores the item already in hand.
        interactive.onInteraction.AddListener(() => holder.PickUp(item));
        // A crate gets no ItemUse, so UseCurrentItem returns for it before raising OnUsed.
        if (placed.kind == "Bucket")
        {
            var use = go.AddComponent<ItemUse>();
            var splash = Assets.Load<SoundPresetBase>("SoundPresets/Splash");
            // The position is read at each use, so the splash sounds where the bucket is then.
            use.onUse.AddListener(() => SoundsPlayer.TryPlaySound(splash, item.Transform.Position));
            item.itemUse = use;
        }
        var home = go.AddComponent<ItemToOriginalPlaceTeleporter>();
        home.item = item;
        home.inactiveTimeBeforeTeleport = tuning.inactiveTimeBeforeTeleport;
        home.dontTeleportIfInRadius = tuning.dontTeleportIfInRadius;
        home.insideProbeLocalOffset = mesh.Bounds.Center;
        return item;
    }
}
