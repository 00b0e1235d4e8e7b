/// <summary>Language entry points for the buttons of a settings screen.</summary>
public sealed class LocalizationManagerMediator : Behaviour
{
    public void SetLanguage(LanguageCode language) => LocalizationManager.SetLanguage(language);

    public void SetLanguage(int languageIndex) => LocalizationManager.SetLanguage(languageIndex);
}
