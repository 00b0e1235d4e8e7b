/// <summary>
/// The game's texts in nine languages. On first use in a runtime it loads the "LocalizationData" table; the
/// first lookup decides the language (the stored choice, else the system language, else English) and stores
/// it. Later changes come only through <see cref="SetLanguage(LanguageCode)"/>. Each runtime is one run of the
/// game, so its state starts afresh with a new runtime.
/// </summary>
public static class LocalizationManager
{
    public const string ResourcePath = "LocalizationData";
    private const string SaveKey = "SelectedLanguage";

    public static readonly IReadOnlyList<LanguageCode> LanguageList =
    [
        LanguageCode.English, LanguageCode.Russian, LanguageCode.French, LanguageCode.German, LanguageCode.Spanish,
        LanguageCode.Arabic, LanguageCode.Portuguese, LanguageCode.Indonesian, LanguageCode.Turkish,
    ];

    private static readonly Service<State> StateSlot = new();

    /// <summary>After every language change, also to the language already current.</summary>
    public static event Action? OnLanguageChangedEvent { add => LanguageChanged.Add(value); remove => LanguageChanged.Remove(value); }
    private static readonly RuntimeEvent<Action> LanguageChanged = new();

    private sealed class State
    {
        public LocalizationData Data = LoadData();
        public LanguageCode SelectedLanguage = LanguageCode.English;
        public bool LanguageSelected;
    }

    private static State S => StateSlot.GetOrCreate(static () => new State());

    public static LocalizationData Data => S.Data;

    public static string GetText(string itemName, bool logErrorIfNotFound)
    {
        if (string.IsNullOrWhiteSpace(itemName)) return itemName;
        var item = S.Data.GetLocalizationItem(itemName, logErrorIfNotFound);
        var language = GetLanguage();
        return item == null ? itemName : item.TextFor(language);
    }

    public static LanguageCode GetLanguage()
    {
        var s = S;
        if (s.LanguageSelected) return s.SelectedLanguage;
        var language = SystemLanguage.Current;
        if (Store.HasKey(SaveKey) && Store.GetInt(SaveKey, -1) is int stored)
        {
            if (stored >= 0 && stored < LanguageList.Count) language = LanguageList[stored];
            else Log.Error($"The stored language \"{SaveKey}\" is {stored}, not one of the {LanguageList.Count}; the system language decides.");
        }
        if (!LanguageList.Contains(language)) language = LanguageCode.English;
        s.SelectedLanguage = language;
        s.LanguageSelected = true;
        SaveSelectedLanguage();
        return language;
    }

    /// <summary>The current language's place in <see cref="LanguageList"/>; 0 when it is not there.</summary>
    public static int GetCurrentLanguageIndex() => Math.Max(0, IndexOf(GetLanguage()));

    public static void SetLanguage(LanguageCode language)
    {
        if (!LanguageList.Contains(language)) return;
        var s = S;
        s.SelectedLanguage = language;
        s.LanguageSelected = true;
        SaveSelectedLanguage();
        LanguageChanged.Handlers?.Invoke();
    }

    public static void SetLanguage(int index)
    {
        if (index >= 0 && index < LanguageList.Count) SetLanguage(LanguageList[index]);
    }

    public static void SaveSelectedLanguage() => Store.SetInt(SaveKey, GetCurrentLanguageIndex());

    private static int IndexOf(LanguageCode language)
    {
        for (int i = 0; i < LanguageList.Count; i++)
            if (LanguageList[i] == language) return i;
        return -1;
    }

    /// <summary>
    /// Replaces the table and rewrites the localization file with it, indented (for the import tool of the editing
    /// environment). No event: bound texts change at their next refresh. False when the file could not be written.
    /// </summary>
    public static bool UpdateLocalizationData(LocalizationData data)
    {
        S.Data = data;
        string text = RecordJson.ToIndentedJson(data);
        if (text.Length == 0 || !Runtime.Current.Assets.WriteText(ResourcePath + ".json", text + "\n")) return false;
        Log.Info($"The localization table now holds {data.LocalizationItems.Length} texts.");
        return true;
    }

    /// <summary>The shipped table; an empty one (every key reads as itself) when it is missing or broken.</summary>
    private static LocalizationData LoadData()
    {
        var asset = Assets.Load<TextAsset>(ResourcePath);
        if (asset == null)
        {
            Log.Error($"The localization table \"{ResourcePath}\" is missing.");
            return new LocalizationData();
        }
        var data = RecordJson.FromJson<LocalizationData>(asset.Text);
        if (data == null) return new LocalizationData();
        MissingColumns.FillFromEnglish(asset.Text, data);
        return data;
    }
}
