/*
 * Builds the interaction objects in code and wires them together by setting their fields. Build
 * first fills one root object with the ray, input, handlers and mediator, then a canvas with the
 * pictures and the components that drive them. One InteractionInput is shared by the key input,
 * the on-screen button and the mediator, and one InteractionPossibilityProvider by the mediator,
 * the indicator and the button, so they act on the same state. The hand and the markers may be
 * null; the rig is then built without a hand item or a tool marker.
 */
using Inventory;

/// <summary>
/// The player's interaction: the crosshair ray from the view, the input and its desktop keys, the possibility
/// answer, the four handlers and the mediator; and its HUD: the crosshair dot, the ring and key cap shown while
/// something can be used, the hold progress around the crosshair, the on-screen interaction button, and the tool
/// hint with its marker. Its numbers come from "Tuning/Interaction".
/// </summary>
public static class InteractionRig
{
    public const string TuningPath = "Tuning/Interaction";

    private static readonly Color CrosshairColor = new(1f, 1f, 1f, 0.85f);
    private static readonly Color HintColor = Color.FromHex("#E8B04B");

    public sealed record Parts(GameObject Root, PlayerCrosshair Crosshair, InteractionInput Input, InteractionPossibilityProvider Possibility,
        InteractionsHandleMediator Mediator, InteractionButton Button, Image ClicksProgress, Image HoldProgress,
        GameObject PossibleIndicator, InteractionToolHints ToolHints);

    /// <summary>Call inside a deferred-creation scope (a scene build), so every field is set before the hooks run.</summary>
    public static Parts Build(Transform viewOrigin, AToggleable interactionSwitch, SelectedVolumeController? hand, MarkersHud.Parts? markers)
    {
        var tuning = SceneBuild.Load<InteractionTuning>(TuningPath);
        var root = new GameObject("Player Interaction");
        var crosshair = root.AddComponent<PlayerCrosshair>();
        // The mask begins with the four excluded layers: each shift sets one bit, the ORs join
        // them, and ~ flips the whole, so the ray passes through those four and can hit every
        // other layer. A layer numbered 3, for example, would be bit 8. To exclude another layer,
        // add its bit inside the parentheses.
        crosshair.rayCastSettings = new RayCastSettings
        {
            originTransform = viewOrigin,
            distance = tuning.reach,
            layerMask = ~((1 << GameLayers.Player) | (1 << GameLayers.Trigger) | (1 << GameLayers.Hand) | (1 << GameLayers.IgnoreRaycast)),
        };
        root.AddComponent<MouseData>();
        var input = root.AddComponent<InteractionInput>();
        // Before the mediator, so a press is handled in its own frame.
        var keys = root.AddComponent<InteractionKeyInput>();
        keys.interactionInput = input;
        var possibility = root.AddComponent<InteractionPossibilityProvider>();
        possibility.playerCrosshair = crosshair;
        possibility.interactionSwitch = interactionSwitch;
        // With no hand the provider finds no item, so objects that require a tool can't be used,
        // while the others still can.
        possibility.selectedVolumeController = hand;
        root.AddComponent<SingleClickInteractionHandler>();
        // Kept in a variable, like the hold handler below, because a progress ring is bound to it
        // further down.
        var clicks = root.AddComponent<MultipleClicksInteractionHandler>();
        root.AddComponent<HoldToInteractionHandler>();
        var hold = root.AddComponent<HoldBeforeInteractionHandler>();
        var mediator = root.AddComponent<InteractionsHandleMediator>();
        mediator.input = input;
        mediator.interactionPossibilityProvider = possibility;

        var canvas = new GameObject("Interaction HUD").AddComponent<Canvas>();
        canvas.SortingOrder = 5;
        // Common parent of the concentric pictures: the dot is 8 wide, the ring 30 and the
        // progress rings 44, all inside its 64.
        var centre = RectTransform.Create("Crosshair", canvas.Transform);
        centre.Place(new Vector2(0.5f, 0.5f), new Vector2(64f, 64f));
        Picture("Dot", centre.Transform, InteractionSprites.Dot(), 8f, CrosshairColor);
        var possible = PossibleIndicator(centre.Transform);
        // Sits on the canvas and not on the indicator it switches off, since it must go on
        // updating to switch it on again.
        var visualizer = canvas.GameObject.AddComponent<InteractionPossibilityVisualizer>();
        visualizer.interactionPossibilityProvider = possibility;
        visualizer.interactionIndicator = possible;
        var clicksRing = ProgressRing("Clicks Progress", centre.Transform, clicks, canvas.GameObject, tuning.progressQuietTime);
        var holdRing = ProgressRing("Hold Progress", centre.Transform, hold, canvas.GameObject, tuning.progressQuietTime);

        var button = BuildButton(canvas.Transform, possibility, input, hand);
        // The key input was added before the canvas existed, so its button is filled in only now;
        // it calls the button when the key is released.
        keys.interactionButton = button;
        var hints = BuildToolHints(canvas.Transform, markers, tuning.toolHintTime);
        return new Parts(root, crosshair, input, possibility, mediator, button, clicksRing, holdRing, possible, hints);
    }

    /// <summary>A ring round the dot and the key's letter beside it.</summary>
    private static GameObject PossibleIndicator(Transform centre)
    {
        var indicator = RectTransform.Create("Can Interact", centre);
        indicator.Stretch();
        Picture("Ring", indicator.Transform, InteractionSprites.Ring(), 30f, HintColor);
        var cap = HudWidgets.Box("Key", indicator.Transform, HudWidgets.Shade);
        // Centred 44 to the side, the 30-wide cap spans 29 to 59 and so clears the progress ring,
        // which ends at 22.
        cap.Place(new Vector2(0.5f, 0.5f), new Vector2(30f, 30f), new Vector2(44f, 0f));
        cap.GetComponent<Image>()!.RaycastTarget = false;
        HudWidgets.Label("Letter", cap.Transform, "E", 20f, TextAnchor.MiddleCenter, HintColor).RectTransform.Stretch();
        return indicator.GameObject;
    }

    private static Image ProgressRing(string name, Transform centre, BaseInteractionHandlerWithProgress handler, GameObject owner, float quietTime)
    {
        var ring = Picture(name, centre, null, 44f, HintColor);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        // Empty until the handler reports progress; a fill of 0.25 would draw a quarter turn.
        ring.FillAmount = 0f;
        var visualizer = owner.AddComponent<BaseInteranctionHandlerWithProgressVisualizer>();
        // Despite its name the field takes any handler with progress; the hold handler is passed
        // here too.
        visualizer.multipleClicksInteractionHandler = handler;
        visualizer.progressFillIndicator = ring;
        visualizer.timeBeforeStopVisualizing = quietTime;
        return ring;
    }

    /// <summary>Beside the jump button; it holds the interaction key while pressed, like the keyboard.</summary>
    private static InteractionButton BuildButton(Transform canvas, InteractionPossibilityProvider possibility, InteractionInput input,
        SelectedVolumeController? hand)
    {
        var box = HudWidgets.Box("Interaction Button", canvas, new Color(1f, 1f, 1f, 0.16f));
        // Measured from the bottom-right corner, so the negative offsets move the box left and up.
        box.Place(Vector2.One, new Vector2(90f, 90f), new Vector2(-184f, -184f));
        // Must be the key that InteractionKeyInput reads, E by default, or pressing the box starts
        // nothing. The letters drawn here and on the key cap are plain text and need changing
        // along with it.
        box.GameObject.AddComponent<TouchButton>().key = Key.E;
        Picture("Hand", box.Transform, InteractionSprites.Ring(), 46f, HintColor);
        HudWidgets.Label("Letter", box.Transform, "E", 24f, TextAnchor.MiddleCenter, HintColor).RectTransform.Stretch();
        // On the canvas for the same reason as the indicator's visualizer: it hides the box and
        // must keep running to show it again.
        var button = canvas.GameObject.AddComponent<InteractionButton>();
        button.selectedVolumeController = hand;
        button.interactionPossibilityProvider = possibility;
        button.interactionInput = input;
        // The button's own click source and key stay unset, because InteractionKeyInput already
        // calls OnButtonClicked on release; setting either as well could use the hand item twice
        // for one press.
        button.buttonObject = box.GameObject;
        return button;
    }

    private static InteractionToolHints BuildToolHints(Transform canvas, MarkersHud.Parts? markers, float showTime)
    {
        var text = HudWidgets.Label("Tool Hint", canvas, "", 24f, TextAnchor.MiddleCenter, HintColor);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 36f), new Vector2(0f, 70f));
        // Its hint list starts empty, so a lookup by tool kind shows nothing until entries are
        // added; ShowHint works with whatever hint it is given.
        var hints = canvas.GameObject.AddComponent<InteractionToolHints>();
        hints.hintText = text;
        hints.waypointShowTime = showTime;
        // Without the markers HUD the hints still show their text, as InteractionToolHints checks
        // that the placer exists before using it.
        if (markers == null) return hints;
        // A copy of the template, so pointing it at a tool leaves the template itself untouched.
        var marker = GameObject.Instantiate(markers.Template, markers.Root);
        marker.Name = "Right Tool Marker";
        var placer = marker.GameObject.AddComponent<WaypointPlacer>();
        placer.waypoint = marker;
        hints.rightToolWaypointPlacer = placer;
        return hints;
    }

    private static Image Picture(string name, Transform parent, Sprite? sprite, float size, Color color)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        // Pictures lie over the touch box too; taking no pointer hits, they leave the press to it.
        image.RaycastTarget = false;
        return image;
    }
}
