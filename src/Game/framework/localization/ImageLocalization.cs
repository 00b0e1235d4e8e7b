/// <summary>An image with one picture per language, and a default for the others; follows language changes.</summary>
public sealed class ImageLocalization : Behaviour
{
    public Image image = null!;
    public List<LanguageSprite> languageSprites = new();
    public Sprite? defaultSprite;

    protected override void OnEnabled()
    {
        LocalizationManager.OnLanguageChangedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageChangedEvent -= UpdateView;

    public void UpdateView()
    {
        var language = LocalizationManager.GetLanguage();
        var match = languageSprites.Find(s => s.Language == language);
        image.Sprite = match?.Sprite ?? defaultSprite;
    }
}
