/// <summary>Shows its indicator exactly while its language is current (the mark on the selected language button).</summary>
public sealed class LanguageIndicator : Behaviour
{
    public LanguageCode language;
    public GameObject indicator = null!;

    protected override void OnEnabled()
    {
        LocalizationManager.OnLanguageChangedEvent += UpdateIndicator;
        UpdateIndicator();
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageChangedEvent -= UpdateIndicator;

    public void UpdateIndicator() => indicator.SetActive(LocalizationManager.GetLanguage() == language);
}
