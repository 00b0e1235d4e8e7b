/// <summary>The pause window's language buttons, one per language the game speaks, the current one marked.</summary>
public sealed class LanguageButtonsInstaller : IFeatureInstaller
{
    /// <summary>
    /// Must keep the order of LocalizationManager.LanguageList: the same index picks a button's
    /// name, the language it sets and the one its mark stands for. A name beyond that list's end
    /// would throw during Install.
    /// </summary>
    private static readonly string[] LanguageNames =
        ["English", "Русский", "Français", "Deutsch", "Español", "العربية", "Português", "Bahasa Indonesia", "Türkçe"];

    public void Install(SceneBuild scene)
    {
        // Require throws when no PauseWindow has been provided, so its installer has to run before
        // this one.
        var panel = scene.Require<PauseWindow>().Window.Transform;
        HudWidgets.LocalizedLabel("Language Label", panel, "Language", 24f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 36f), new Vector2(0f, 180f));
        var grid = RectTransform.Create("Language Buttons", panel);
        // Sized for three columns and three rows: 3 × 196 + 2 × 12 = 612 wide, and 56 a row for 48
        // of button plus 8 of spacing. A tenth language needs a taller grid.
        grid.Place(new Vector2(0.5f, 0f), new Vector2(612f, 3 * 56f), new Vector2(0f, 226f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(196f, 48f);
        layout.Spacing = new Vector2(12f, 8f);
        var mediator = grid.GameObject.AddComponent<LocalizationManagerMediator>();
        for (int i = 0; i < LanguageNames.Length; i++)
        {
            // Each click handler needs its own copy; capturing i would leave them all with its
            // final value, 9, which is no valid index.
            int index = i;
            var button = HudWidgets.Button(LanguageNames[i], grid.Transform, Color.FromHex("#2F4236"), new Vector2(196f, 48f),
                () => mediator.SetLanguage(index));
            var mark = HudWidgets.Box("Selected", button.Transform, HudWidgets.Accent);
            mark.Place(new Vector2(0.5f, 1f), new Vector2(196f, 4f));
            // The mark lies over the button's top edge and must not catch its clicks.
            mark.GameObject.GetComponent<Image>()!.RaycastTarget = false;
            var indicator = button.GameObject.AddComponent<LanguageIndicator>();
            indicator.language = LocalizationManager.LanguageList[i];
            indicator.indicator = mark.GameObject;
            HudWidgets.Label("Name", button.Transform, LanguageNames[i], 22f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        }
    }
}
