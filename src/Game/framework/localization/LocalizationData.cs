/// <summary>The localization table, in file order.</summary>
public sealed class LocalizationData
{
    public TextItem[] LocalizationItems = [];

    /// <summary>The first row with exactly this key, or null (logged when asked).</summary>
    public TextItem? GetLocalizationItem(string itemName, bool logErrorIfNotFound)
    {
        foreach (var item in LocalizationItems)
            if (string.Equals(item.Name, itemName, StringComparison.Ordinal)) return item;
        if (logErrorIfNotFound) Log.Error("Localization Item with name " + itemName + " not found!");
        return null;
    }
}
