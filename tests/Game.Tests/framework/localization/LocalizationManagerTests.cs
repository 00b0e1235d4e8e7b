/*
 * Checks how LocalizationManager chooses, stores and changes the language, and how it looks up
 * texts. The manager is static and works through the Runtime created last, so each test starts one
 * over its own temp folder and table. The first lookup settles the language from the store or the
 * system language; later calls keep it until SetLanguage changes it. A handler counts change
 * events, and the log shows which failures are reported.
 */
namespace Game.Tests.framework.localization;

public sealed class LocalizationManagerTests : IDisposable
{
    /// <summary>
    /// Two rows share the key Resume to show which one wins, and the first has an empty Indonesian
    /// cell to show that it is not replaced.
    /// </summary>
    private const string Table = """
        {"LocalizationItems":[
          {"Name":"Resume","EnText":"Resume","RuText":"Продолжить","FrenchText":"Reprendre","GermanText":"Weiter","SpanishText":"Reanudar","ArabText":"استئناف","PortugueseText":"Continuar","IndonesiaText":"","TurkishText":"Devam"},
          {"Name":"Resume","EnText":"second row","RuText":"","FrenchText":"","GermanText":"","SpanishText":"","ArabText":"","PortugueseText":"","IndonesiaText":"","TurkishText":""}
        ]}
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("loc").FullName;
    private readonly Runtime _rt;
    private int _changes;

    public LocalizationManagerTests()
    {
        File.WriteAllText(Path.Combine(_folder, "LocalizationData.json"), Table);
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, ResourcesFolder = _folder });
        LocalizationManager.OnLanguageChangedEvent += CountChange;
    }

    public void Dispose()
    {
        _rt.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void CountChange() => _changes++;

    /// <summary>
    /// A stored index in range wins over the system language, so 1 gives Russian on a German
    /// system. 9 and -1 are out of range and fall back to the system language, and "ja" has no
    /// column, so English is chosen. The result is written back in each case.
    /// </summary>
    [Theory]
    [InlineData("ja", null, LanguageCode.English, 0)]
    [InlineData("de", null, LanguageCode.German, 3)]
    [InlineData("de", 1, LanguageCode.Russian, 1)]
    [InlineData("de", 9, LanguageCode.German, 3)]
    [InlineData("ar", -1, LanguageCode.Arabic, 5)]
    public void The_first_lookup_decides_the_language_and_stores_it(string system, int? stored, LanguageCode expected, int storedAfter)
    {
        App.SystemLanguage = system;
        if (stored is int s) _rt.Store.SetInt("SelectedLanguage", s);
        Assert.Equal(expected, LocalizationManager.GetLanguage());
        // The default of -99 is no language index, so a value that was never stored cannot pass
        // for a stored one.
        Assert.Equal(storedAfter, _rt.Store.GetInt("SelectedLanguage", -99));
        // Once decided, the language no longer follows the system setting.
        App.SystemLanguage = "fr";
        Assert.Equal(expected, LocalizationManager.GetLanguage());
    }

    [Fact]
    public void Lookups_give_the_first_row_in_the_current_language_the_key_when_missing_and_an_empty_cell_as_is()
    {
        App.SystemLanguage = "en";
        Assert.Equal("Resume", LocalizationManager.GetText("Resume", true));
        LocalizationManager.SetLanguage(LanguageCode.Russian);
        Assert.Equal("Продолжить", StaticFunctions.Localized("Resume", true));
        LocalizationManager.SetLanguage(LanguageCode.Indonesian);
        // An empty cell is returned as it is. Neither the English text nor the key takes its
        // place, unlike a missing cell or a missing row.
        Assert.Equal("", LocalizationManager.GetText("Resume", true));

        Assert.Equal("No_Such_Key", LocalizationManager.GetText("No_Such_Key", true));
        Assert.True(_rt.Logger.Contains(LogLevel.Error, "Localization Item with name No_Such_Key not found!"));
        // The log is cleared so that the final check covers only the two lookups below: one with
        // reporting off, and one with a blank key, which is returned without an error even with
        // reporting on.
        _rt.Logger.Clear();
        Assert.Equal("Quiet", LocalizationManager.GetText("Quiet", false));
        Assert.Equal("   ", LocalizationManager.GetText("   ", true));
        Assert.Empty(_rt.Logger.Entries);
    }

    [Fact]
    public void Setting_a_language_stores_it_and_raises_the_event_and_unknown_ones_are_ignored()
    {
        App.SystemLanguage = "en";
        LocalizationManager.SetLanguage(2);
        Assert.Equal(LanguageCode.French, LocalizationManager.GetLanguage());
        Assert.Equal(2, _rt.Store.GetInt("SelectedLanguage"));
        LocalizationManager.SetLanguage(LanguageCode.French);
        // The second call sets the language that is already current, and it still raises the
        // event.
        Assert.Equal(2, _changes);

        // 9 and -1 lie outside the language list, and Japanese is an enum value without a column.
        // None of them raises the event or moves the index from 2.
        LocalizationManager.SetLanguage(9);
        LocalizationManager.SetLanguage(-1);
        LocalizationManager.SetLanguage(LanguageCode.Japanese);
        Assert.Equal(2, _changes);
        Assert.Equal(2, LocalizationManager.GetCurrentLanguageIndex());
    }

    [Fact]
    public void A_new_run_decides_again_from_the_store()
    {
        App.SystemLanguage = "en";
        LocalizationManager.SetLanguage(LanguageCode.Turkish);
        var store = _rt.Store;
        // The new runtime shares only the store and the folder with the first. No language is set
        // after it starts, so Turkish has to be read back from the store.
        using var next = new Runtime(new RuntimeOptions { Store = store, ResourcesFolder = _folder });
        Assert.Equal(LanguageCode.Turkish, LocalizationManager.GetLanguage());
        Assert.Equal("Devam", LocalizationManager.GetText("Resume", true));
    }

    // A table as an install may hold it after an import that dropped a column: Turkish gone from one row, null in another.
    [Theory]
    [InlineData(LanguageCode.Turkish, "Pause", "Pause")]
    [InlineData(LanguageCode.Turkish, "Back", "Back")]
    [InlineData(LanguageCode.Turkish, "Day", "Gün")]
    [InlineData(LanguageCode.German, "Pause", "Pause (de)")]
    public void A_missing_language_cell_reads_in_english_and_the_column_is_logged_once(
        LanguageCode language, string key, string shown)
    {
        // The file is replaced before a second runtime is created, so that one loads the damaged
        // table. Pause has no TurkishText at all, Back has null, and Day is complete.
        File.WriteAllText(Path.Combine(_folder, "LocalizationData.json"), """
            {"LocalizationItems":[
              {"Name":"Pause","EnText":"Pause","RuText":"","FrenchText":"","GermanText":"Pause (de)","SpanishText":"","ArabText":"","PortugueseText":"","IndonesiaText":""},
              {"Name":"Back","EnText":"Back","RuText":"","FrenchText":"","GermanText":"","SpanishText":"","ArabText":"","PortugueseText":"","IndonesiaText":"","TurkishText":null},
              {"Name":"Day","EnText":"Day","RuText":"","FrenchText":"","GermanText":"","SpanishText":"","ArabText":"","PortugueseText":"","IndonesiaText":"","TurkishText":"Gün"}
            ]}
            """);
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, ResourcesFolder = _folder });
        LocalizationManager.SetLanguage(language);
        Assert.Equal(shown, LocalizationManager.GetText(key, true));
        // The lookup is repeated to show that the error is logged once, not on every read.
        Assert.Equal(shown, LocalizationManager.GetText(key, true));
        var error = Assert.Single(rt.Logger.Entries, e => e.Level == LogLevel.Error);
        // Pause and Back make the 2 rows. The German case expects the same error although its own
        // cell is filled, so the report covers the table's columns and not just the language in
        // use.
        Assert.Contains("\"TurkishText\" in 2 rows (the first is \"Pause\")", error.Message);
    }
}
