public sealed partial class PurchasablesInstaller
{
    /// <summary>
    /// The button width and the panel's offset derive from this size, but the children's positions
    /// are fixed numbers: the text column starts at 106 and is 224 wide, so it ends at 330 of 340.
    /// A narrower panel needs those changed too.
    /// </summary>
    private static readonly Vector2 PanelSize = new(340f, 156f);

    /// <summary>Right of the crosshair: the next state's picture, name and price over the buy button, whose key is B.</summary>
    private static (PurchasableInteractionsHandler, PurchasableInteractionsUi) BuildAimPanel(Canvas canvas, PlayerCrosshair crosshair,
        AToggleable interactionSwitch, PurchasableBuyingHandler handler, string namePrefix)
    {
        var tracker = canvas.GameObject.AddComponent<PurchasableInteractionsHandler>();
        tracker.crosshair = crosshair;
        tracker.interactionSwitch = interactionSwitch;

        var panel = HudWidgets.Box("Purchasable Panel", canvas.Transform, HudWidgets.Shade);
        // The offset is half the width plus 70, here 170 + 70 = 240, which keeps a gap of 70
        // between the screen's centre and the panel's near edge.
        panel.Place(new Vector2(0.5f, 0.5f), PanelSize, new Vector2(PanelSize.X / 2 + 70f, 30f));
        var icon = HudWidgets.Box("Icon", panel.Transform, Color.White);
        icon.Place(new Vector2(0f, 0f), new Vector2(84f, 84f), new Vector2(12f, 10f));
        icon.GetComponent<Image>()!.RaycastTarget = false;
        var name = HudWidgets.Label("Name", panel.Transform, "", 19f, TextAnchor.MiddleLeft);
        name.RectTransform.Place(new Vector2(0f, 0f), new Vector2(224f, 54f), new Vector2(106f, 8f));
        var cost = HudWidgets.Label("Cost", panel.Transform, "", 24f, TextAnchor.MiddleLeft, HudWidgets.Accent);
        cost.Wrap = false;
        // Starts at 62, exactly where the name's box ends (8 + 54), so a taller name box must push
        // this one down.
        cost.RectTransform.Place(new Vector2(0f, 0f), new Vector2(224f, 30f), new Vector2(106f, 62f));

        // The click action is empty here; the button is handed to the panel's component below as
        // its interactButton.
        var buy = HudWidgets.Button("Buy Purchasable Button", panel.Transform, Color.FromHex("#4F8A3C"), new Vector2(PanelSize.X - 24f, 44f), () => { });
        buy.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PanelSize.X - 24f, 44f), new Vector2(0f, -10f));
        HudWidgets.LocalizedLabel("Buy Caption", buy.Transform, "Buy", 22f, TextAnchor.MiddleCenter).RectTransform.Stretch(left: 30f, right: 30f);
        // Only a caption: changing this text does not change which key buys.
        HudWidgets.Label("Key", buy.Transform, "B", 13f, TextAnchor.UpperLeft).RectTransform.Stretch(6, 3, 6, 3);
        panel.GameObject.SetActive(false);

        // Both components sit on the canvas object, not on the panel, so switching the panel off
        // does not switch them off with it.
        var ui = canvas.GameObject.AddComponent<PurchasableInteractionsUi>();
        ui.interactionsHandler = tracker;
        ui.interactionUiObject = panel.GameObject;
        ui.interactButton = buy;
        ui.buyingHandler = handler;
        ui.objectIconImage = icon.GetComponent<Image>()!;
        ui.objectNameText = name;
        ui.objectCostText = cost;
        ui.namePrefix = namePrefix;
        return (tracker, ui);
    }
}
