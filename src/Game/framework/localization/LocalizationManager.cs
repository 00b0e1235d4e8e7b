/// <summary>
/// The game's text lookup. Until the localization table is loaded here, every key reads as itself, which is
/// what a lookup of a key missing from the table gives.
/// </summary>
public static class LocalizationManager
{
    public static string GetText(string itemName, bool logErrorIfNotFound) => itemName;
}
