public sealed partial class CustomizationInstaller
{
    /// <summary>
    /// Passed to scene.Canvas as the name of the canvas that BuildHud creates; the aim HUD, the
    /// panel and their controlling components all sit on or under it.
    /// </summary>
    public const string HudCanvas = "Customization HUD";
    /// <summary>
    /// The key that ties two steps together: BuildHud registers SlotTemplate under it and
    /// BuildSlots loads the prefab back by it.
    /// </summary>
    public const string SlotTemplatePath = "UI/CustomizationPresetSlot";
    public const int SortingOrder = 40;
    /// <summary>
    /// Used for both the template's root and the grid's cells, so a slot's inner layout and the
    /// space it is given change together.
    /// </summary>
    private static readonly Vector2 SlotSize = new(84f, 84f);
    private static readonly Vector3 StagePosition = new(0f, -300f, 0f);

    /// <summary>The customization HUD's pieces, as the scene wired them.</summary>
    public sealed record Parts(ItemsCustomizationUi Ui, CustomizableInteractionUi CustomizeButtonUi, GameObject CustomizeButton,
        GameObject Panel, Button ApplyButton, Button LeaveButton, Customization3dPreview Preview, RawImage PreviewPicture);

    /// <summary>Deep under the ground, out of every other camera's sight: the preview's model and the camera that sees it alone.</summary>
    private static Customization3dPreview BuildPreviewStage()
    {
        // The model's parent and the camera are both children of this stage, so moving
        // StagePosition moves them together.
        var stage = Props.Group("Customization Preview Stage", StagePosition);
        var modelParent = Props.Anchor("Preview Model", Vector3.Zero, 0, stage.Transform);
        // Only a starting place: CustomizationSelectionView.FrameModel moves and turns the camera
        // for each selected look whose model has a mesh.
        var camera = Props.Anchor("Preview Camera", new Vector3(0, 1, -4), 0, stage.Transform).AddComponent<Camera>();
        // With a target texture the camera draws into it and not onto the screen. It must be set
        // before BuildSelectedPanel runs, which hands this same texture to the panel's picture.
        camera.TargetTexture = new RenderTexture("Customization preview", 512, 256);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.FromHex("#2C3B32");
        camera.FieldOfView = 35f;
        // Off until a look is selected; CustomizationSelectionView then asks the preview to enable
        // itself, and to disable itself when the selection is cleared.
        camera.Enabled = false;
        var preview = stage.AddComponent<Customization3dPreview>();
        preview.renderCamera = camera;
        preview.previewModelParent = modelParent.Transform;
        return preview;
    }

    /// <summary>
    /// Builds the aim HUD first and the panel second, on one canvas, and wires them to the manager,
    /// shop, handler and preview it is given. The UIManager, the player's parts and the pause
    /// window must already have been provided to the scene.
    /// </summary>
    private static Parts BuildHud(SceneBuild scene, ItemsCustomizationManager manager, CustomizationPresetsShop shop,
        CustomizableInteractionsHandler handler, Customization3dPreview preview)
    {
        // Must come before BuildPanel, because BuildSlots loads the template by this path and
        // suppresses the null warning, so a missing registration would leave the provider without
        // a template. The method itself is passed here, not a finished object.
        Runtime.Current.Assets.RegisterPrefab(SlotTemplatePath, SlotTemplate);
        var canvas = scene.Canvas(HudCanvas, SortingOrder);
        var (buttonUi, button) = BuildCustomizeButton(canvas, scene.Require<UIManager>(), manager, handler);
        // Sits on the canvas and not on the panel, because the panel is deactivated at the end of
        // BuildPanel and this component has to outlast its closing.
        var ui = canvas.GameObject.AddComponent<ItemsCustomizationUi>();
        ui.presetsShop = shop;
        ui.customizationManager = manager;
        ui.customization3dPreview = preview;
        // The player's interaction switch goes along so that CustomizationPanelControls can hold
        // it off while the panel is open.
        var (panel, apply, leave, picture) = BuildPanel(canvas, ui, manager, preview, scene.Require<PlayerInstaller.PlayerParts>().ViewSetups.interactionSwitch);
        // Escape closes the panel before it pauses, which leaves the mode.
        scene.Require<PauseWindow>().Escape.windowsOverPause.Add(panel);
        return new Parts(ui, buttonUi, button, panel, apply, leave, preview, picture);
    }

    /// <summary>
    /// Under the crosshair while an object is aimed at with the tool in hand, a customize button with its key; a
    /// hint above the hotbar says what the tool works on. Both hide with the base HUD while customizing.
    /// </summary>
    private static (CustomizableInteractionUi, GameObject) BuildCustomizeButton(Canvas canvas, UIManager hudGroups,
        ItemsCustomizationManager manager, CustomizableInteractionsHandler handler)
    {
        // Two nested objects, because two owners switch them: the outer one follows the base HUD
        // group, the inner one is set by CustomizationInterfaceToggle. On a single object each
        // owner would overwrite the other's state.
        var aimHud = RectTransform.Create("Customize Aim HUD", canvas.Transform);
        aimHud.Stretch();
        hudGroups.BaseHUD.Add(aimHud.GameObject);
        var toolHud = RectTransform.Create("Customization Interface", aimHud.Transform);
        toolHud.Stretch();
        // The marker enters itself in the static registry, which is how
        // CustomizationInterfaceToggle finds this object without a reference to it.
        toolHud.GameObject.AddComponent<CustomizationInterface>();
        var hint = HudWidgets.Box("Customization Hint", toolHud.Transform, HudWidgets.Shade);
        // Between the crosshair and the name of the item in hand, clear of the guide's line at the top.
        hint.Place(new Vector2(0.5f, 1f), new Vector2(560f, 52f), new Vector2(0f, -168f));
        hint.GetComponent<Image>()!.RaycastTarget = false;
        HudWidgets.LocalizedLabel("Hint Caption", hint.Transform, "Customization Hint", 18f, TextAnchor.MiddleCenter).RectTransform.Stretch(8, 0, 8, 0);

        // The click callback is empty here; the button is handed to CustomizableInteractionUi
        // below as its interactButton.
        var button = HudWidgets.Button("Customize Button", toolHud.Transform, Color.FromHex("#4F6E8A"), new Vector2(230f, 46f), () => { });
        // Offsets grow downwards, so 64 from the centre anchor puts the button below the
        // crosshair.
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(230f, 46f), new Vector2(0f, 64f));
        var key = HudWidgets.Box("Key Cap", button.Transform, HudWidgets.Ink);
        key.Place(new Vector2(0f, 0.5f), new Vector2(30f, 30f), new Vector2(9f, 0f));
        // The cap lies on top of the button, so it must let the pointer through or a click on it
        // would miss the button.
        key.GetComponent<Image>()!.RaycastTarget = false;
        // The letter is fixed text and is not read from any key binding.
        HudWidgets.Label("Key", key.Transform, "E", 20f, TextAnchor.MiddleCenter, Color.FromHex("#1B2620")).RectTransform.Stretch();
        // The left inset clears the key cap, which starts at 9 and is 30 wide: it ends at 39,
        // leaving a gap of 5 before the caption at 44.
        HudWidgets.LocalizedLabel("Customize Caption", button.Transform, "Customize", 22f, TextAnchor.MiddleCenter).RectTransform.Stretch(44, 0, 6, 0);

        // Kept on the canvas, since the object it is given to show and hide is the button itself;
        // on the button it would be deactivated along with it.
        var ui = canvas.GameObject.AddComponent<CustomizableInteractionUi>();
        ui.interactionsHandler = handler;
        ui.interactButton = button;
        ui.interactionUiObject = button.GameObject;
        ui.itemsCustomizationManager = manager;
        return (ui, button.GameObject);
    }

    /// <summary>The panel on the right: the looks in a grid, the selected one with its preview, price and apply button, and Done.</summary>
    private static (GameObject, Button, Button, RawImage) BuildPanel(Canvas canvas, ItemsCustomizationUi ui, ItemsCustomizationManager manager,
        Customization3dPreview preview, AToggleable interactionSwitch)
    {
        var panel = HudWidgets.Box("Customization Panel", canvas.Transform, Color.FromHex("#1B2620").WithAlpha(0.95f));
        // Inside the height of 590, from the top: title 10 to 50, slots 58 to 238, selected look
        // 250 to 512, Done button 534 to 578. Changing one height means moving the parts below it.
        panel.Place(new Vector2(1f, 0.5f), new Vector2(400f, 590f), new Vector2(-20f, -42f));
        HudWidgets.LocalizedLabel("Title", panel.Transform, "Customize", 28f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(360f, 40f), new Vector2(0f, 10f));
        ui.customizationPanel = panel.GameObject;
        ui.slotsProvider = BuildSlots(panel);
        // Placed at 330 to 360, within the area of the selected look's box. It is created before
        // that box, so it is seen while nothing is selected and covered once a look is.
        HudWidgets.LocalizedLabel("Choose Hint", panel.Transform, "Choose a Look", 20f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(360f, 30f), new Vector2(0f, 330f));
        var (picture, apply) = BuildSelectedPanel(canvas, panel, ui, preview);

        var leave = HudWidgets.Button("Done Button", panel.Transform, Color.FromHex("#8A3C3C"), new Vector2(180f, 44f), () => { });
        leave.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(180f, 44f), new Vector2(0f, -12f));
        HudWidgets.LocalizedLabel("Done Caption", leave.Transform, "Done", 22f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        // Must be on the panel's own object: its OnEnabled and OnDisabled follow the panel opening
        // and closing, and through them it takes and gives back the cursor and the interaction
        // switch.
        var controls = panel.GameObject.AddComponent<CustomizationPanelControls>();
        controls.manager = manager;
        controls.leaveButton = leave;
        controls.interactionSwitch = interactionSwitch;
        // Starts closed, and only after its children and controls are wired. An active panel would
        // free the cursor and block world interaction.
        panel.GameObject.SetActive(false);
        return (panel.GameObject, apply, leave, picture);
    }

    private static CustomizationPresetViewsProvider BuildSlots(RectTransform panel)
    {
        var grid = RectTransform.Create("Preset Slots", panel.Transform);
        // Room for two rows of four: 4 × 84 + 3 × 8 = 360 of the 368 width, and 2 × 84 + 8 = 176
        // of the 180 height. A ninth look would start a third row at 242 and run into the selected
        // look's box at 250.
        grid.Place(new Vector2(0.5f, 0f), new Vector2(368f, 180f), new Vector2(0f, 58f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = SlotSize;
        layout.Spacing = new Vector2(8f, 8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var provider = grid.GameObject.AddComponent<CustomizationPresetViewsProvider>();
        // Loaded by component type, so SlotTemplate must keep this view on the prefab's root.
        provider.slotTemplate = Assets.Load<SingleCustomizationPresetView>(SlotTemplatePath)!;
        provider.slotsParent = grid.Transform;
        return provider;
    }

    /// <summary>The selected look: its model alone, its icon and name, the applied mark, the price or the owned mark, and the apply button.</summary>
    private static (RawImage, Button) BuildSelectedPanel(Canvas canvas, RectTransform panel, ItemsCustomizationUi ui, Customization3dPreview preview)
    {
        var selected = HudWidgets.Box("Selected Preset", panel.Transform, Color.FromHex("#24322A"));
        // Inside the height of 262: picture 8 to 138, icon and name row from about 142 to 192,
        // apply button 204 to 252.
        selected.Place(new Vector2(0.5f, 0f), new Vector2(376f, 262f), new Vector2(0f, 250f));
        var picture = RectTransform.Create("Preview Picture", selected.Transform);
        picture.Place(new Vector2(0.5f, 0f), new Vector2(360f, 130f), new Vector2(0f, 8f));
        var raw = picture.GameObject.AddComponent<RawImage>();
        // The picture and the camera share one texture, so giving the camera another one later
        // means setting it here too.
        raw.RenderTexture = preview.renderCamera.TargetTexture;
        raw.RaycastTarget = false;

        var icon = HudWidgets.Box("Preview Icon", selected.Transform, Color.White);
        icon.Place(new Vector2(0f, 0f), new Vector2(48f, 48f), new Vector2(10f, 144f));
        ui.previewImage = icon.GetComponent<Image>()!;
        ui.previewImage.RaycastTarget = false;
        // Empty until CustomizationSelectionView.Refresh writes the localized name; it is handed
        // over as nameText below.
        var name = HudWidgets.Label("Preset Name", selected.Transform, "", 20f, TextAnchor.MiddleLeft);
        name.RectTransform.Place(new Vector2(0f, 0f), new Vector2(210f, 28f), new Vector2(66f, 142f));
        var applied = HudWidgets.LocalizedLabel("Applied Mark", selected.Transform, "Applied", 16f, TextAnchor.MiddleLeft, Color.FromHex("#9FD17F"));
        applied.RectTransform.Place(new Vector2(0f, 0f), new Vector2(210f, 22f), new Vector2(66f, 168f));
        ui.selectedPresetAppliedIndicator = applied.GameObject;
        var cost = HudWidgets.Label("Cost", selected.Transform, "", 24f, TextAnchor.MiddleRight, HudWidgets.Accent);
        cost.RectTransform.Place(new Vector2(1f, 0f), new Vector2(90f, 30f), new Vector2(-10f, 150f));
        ui.costText = cost;
        // Takes the same corner as the price, so only one of the two may be visible at a time; the
        // lists below keep them apart.
        var owned = OwnedMark(selected.Transform, new Vector2(1f, 0f), 30f, new Vector2(-14f, 150f));

        var apply = HudWidgets.Button("Apply Button", selected.Transform, Color.FromHex("#4F8A3C"), new Vector2(220f, 48f), () => { });
        apply.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(220f, 48f), new Vector2(0f, -10f));
        var applyCaption = HudWidgets.LocalizedLabel("Apply Caption", apply.Transform, "Apply", 24f, TextAnchor.MiddleCenter);
        applyCaption.RectTransform.Stretch();
        var buyCaption = HudWidgets.LocalizedLabel("Buy Caption", apply.Transform, "Buy", 24f, TextAnchor.MiddleCenter);
        buyCaption.RectTransform.Stretch();
        ui.setSelectedButton = apply;
        ui.selectedPresetPanel = selected.GameObject;
        // The two lists are opposites: an owned look has the tick and "Apply", one not owned has
        // the price and "Buy". Both captions fill the same button, so a piece put in the wrong
        // list would overlap its counterpart.
        ui.showIfPurchased = [owned.GameObject, applyCaption.GameObject];
        ui.showIfNotPurchased = [cost.GameObject, buyCaption.GameObject];
        // Hidden until a look is selected, which leaves the "Choose a Look" hint in view.
        selected.GameObject.SetActive(false);

        // On the canvas and not on the box just deactivated, so that it can listen for selections
        // before the first one is made.
        var view = canvas.GameObject.AddComponent<CustomizationSelectionView>();
        view.customizationUi = ui;
        view.preview = preview;
        view.nameText = name;
        return (raw, apply);
    }

    /// <summary>The tick shown on what is yours.</summary>
    private static RectTransform OwnedMark(Transform parent, Vector2 anchor, float size, Vector2 offset)
    {
        var mark = RectTransform.Create("Owned Mark", parent);
        mark.Place(anchor, new Vector2(size, size), offset);
        var image = mark.GameObject.AddComponent<Image>();
        image.Sprite = Assets.Load<Sprite>(GameIcons.Check);
        // The tick must not catch the pointer, since in a slot it lies over the button.
        image.RaycastTarget = false;
        return mark;
    }

    /// <summary>A look's slot: a gold frame while selected, the icon in the look's colour, the price or a tick once
    /// owned, and a glowing frame that a day task can light.</summary>
    private static GameObject SlotTemplate()
    {
        // The frame returned with the root becomes the slot's selectedIndicator below.
        var (root, frame) = ShopInstaller.SlotBase("Preset Slot", SlotSize);
        var icon = HudWidgets.Box("Icon", root.Transform, Color.White);
        icon.Place(new Vector2(0.5f, 0f), new Vector2(60f, 60f), new Vector2(0f, 2f));
        icon.GetComponent<Image>()!.RaycastTarget = false;
        // Created after the main icon so that it is drawn over that icon's top left corner.
        var secondary = HudWidgets.Box("Secondary Icon", root.Transform, Color.White);
        secondary.Place(new Vector2(0f, 0f), new Vector2(24f, 24f), new Vector2(4f, 4f));
        secondary.GetComponent<Image>()!.RaycastTarget = false;
        var cost = HudWidgets.Label("Cost", root.Transform, "", 16f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        cost.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(80f, 22f), new Vector2(0f, -1f));
        // Shares the bottom edge with the price; showIfPurchased and showIfNotPurchased below
        // decide which of them is seen.
        var owned = OwnedMark(root.Transform, new Vector2(0.5f, 1f), 20f, new Vector2(0f, -2f));

        var slot = root.GameObject.AddComponent<SingleCustomizationPresetView>();
        slot.iconImage = icon.GetComponent<Image>()!;
        slot.secondaryIconImage = secondary.GetComponent<Image>()!;
        slot.costText = cost;
        // The button is on the root, so the whole slot takes the click; the icons and the tick
        // above give up their raycasts for it.
        slot.slotButton = root.GameObject.AddComponent<Button>();
        slot.slotButton.Colors = HudWidgets.Tints;
        root.GameObject.AddComponent<ClickSound>().clickSound = Assets.Load<SoundPresetBase>(HudWidgets.ClickSoundPath);
        slot.selectedIndicator = frame;
        slot.showIfPurchased = [owned.GameObject];
        slot.showIfNotPurchased = [cost.GameObject];
        HighlightGlow.AddSlotHighlightable(root);
        return root.GameObject;
    }
}
