/// <summary>The money counter in the HUD's top-left corner.</summary>
public sealed class WalletHudInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        var box = HudWidgets.Box("Money Counter", scene.Canvas(HudWidgets.ServicesHud).Transform, HudWidgets.Shade);
        box.Place(Vector2.Zero, new Vector2(200f, 56f), new Vector2(20f, 18f));
        var icon = RectTransform.Create("Coin", box.Transform);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(36f, 36f), new Vector2(12f, 0f));
        var image = icon.GameObject.AddComponent<Image>();
        image.Sprite = Assets.Load<Sprite>(GameIcons.Coin);
        image.RaycastTarget = false;
        var text = HudWidgets.Label("Balance", box.Transform, "", 30f, TextAnchor.MiddleLeft);
        // Starts 58 from the box's left edge, to clear the 36-wide icon placed at offset 12 (12 +
        // 36 = 48).
        text.RectTransform.Stretch(left: 58f);
        // WalletUI first reads its fields in OnStart, so both must be set before that hook runs;
        // until then the label stays empty.
        var ui = scene.Provide(box.GameObject.AddComponent<WalletUI>());
        ui.balanceText = text;
        ui.usePostPreFixes = true;
    }
}
