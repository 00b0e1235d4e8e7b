/*
 * Checks that one bad value in a saved store file costs the player that value alone. Each case
 * edits the healthy JSON, writes it to a temporary folder, and starts the game on that folder
 * through the start scene. The test then compares what the game shows, and what a second reading
 * of the folder returns, with either the saved value or the default. Each launch sets the static
 * system language, so disposal puts the earlier one back before the folder is removed.
 */
namespace Game.Tests.Content;

/// <summary>
/// The homestead started on a store file as a player's machine may hold it: written by the game, then one value
/// damaged (by hand, a tool or an older build). Every other value must survive and be what the player sees.
/// </summary>
public sealed class DamagedStoreTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-damaged-").FullName;
    private readonly string _systemLanguage = App.SystemLanguage;
    private Runtime? _rt;

    public void Dispose()
    {
        // The folder is deleted last, after the runtime that was pointed at it has quit and been
        // disposed. The null checks cover a test that fails before a runtime exists.
        App.SystemLanguage = _systemLanguage;
        _rt?.RaiseQuit();
        _rt?.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    private const string Written = """
        {
          "ints": {
            "MoneyBalance": 1234,
            "CurrentDayIndex": 6,
            "SelectedLanguage": 3
          },
          "floats": {
            "Sensitivity": 2.5,
            "MasterVolume": 0.4
          },
          "strings": {}
        }
        """;

    private Runtime Launch(string storeText)
    {
        File.WriteAllText(Path.Combine(_dir, FileStore.FileName), storeText);
        App.SystemLanguage = "en";
        // Kept in the field before the scene loads, so Dispose can still shut it down when the
        // launch itself throws.
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        _rt.UseDataFolder(_dir);
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        _rt.StepSeconds(2f, Dt);
        return _rt;
    }

    private T Named<T>(string name) where T : Component =>
        _rt!.FindObjectsOfType<T>(includeInactive: true).Single(c => c.Name == name);

    /// <summary>
    /// The text to replace must match Written character for character, or nothing is damaged. The
    /// last argument names the value expected to fall back to its default; null means nothing is
    /// lost, as with the trailing comma. 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("\uFEFF", "", null)]
    [InlineData("\"MasterVolume\": 0.4", "\"MasterVolume\": 0.4,", null)]
    [InlineData("\"MoneyBalance\": 1234", "\"MoneyBalance\": \"1234 coins\"", "MoneyBalance")]
    [InlineData("\"MoneyBalance\": 1234", "\"MoneyBalance\": -40", "MoneyBalance")]
    [InlineData("\"CurrentDayIndex\": 6", "\"CurrentDayIndex\": 2147483648", "CurrentDayIndex")]
    [InlineData("\"SelectedLanguage\": 3", "\"SelectedLanguage\": 3.0", "SelectedLanguage")]
    [InlineData("\"SelectedLanguage\": 3", "\"SelectedLanguage\": 12", "SelectedLanguage")]
    [InlineData("\"Sensitivity\": 2.5", "\"Sensitivity\": \"NaN\"", "Sensitivity")]
    [InlineData("\"Sensitivity\": 2.5", "\"Sensitivity\": \"Infinity\"", "Sensitivity")]
    [InlineData("\"MasterVolume\": 0.4", "\"MasterVolume\": 7", "MasterVolume")]
    [InlineData("\"strings\": {}", "\"strings\": []", null)]
    public void One_damaged_value_starts_at_its_default_and_every_other_value_is_kept(string was, string damaged, string? lost)
    {
        // Replace throws on an empty search string, so those rows put their text in front of the
        // whole file instead: nothing at all in the first, a byte order mark in the second.
        string text = was.Length == 0 ? damaged + Written : Written.Replace(was, damaged);
        var rt = Launch(text);

        Assert.Equal(HomesteadScenes.GameSceneIndex, rt.Scenes.ActiveSceneIndex);
        Assert.Equal(lost == "MoneyBalance" ? "$50" : "$1234", Named<Text>("Balance").Value);
        Assert.Equal(lost == "CurrentDayIndex" ? 0 : 6, DayCycleContext.Instance!.CurrentDayIndex);
        Assert.Equal(lost == "SelectedLanguage" ? LanguageCode.English : LanguageCode.German, LocalizationManager.GetLanguage());
        // The day label depends on two values: language 3 gives "Tag 6", a lost language "Day 6",
        // and a lost day index "Tag 0".
        string day = lost == "SelectedLanguage" ? "Day" : "Tag";
        Assert.Equal(lost == "CurrentDayIndex" ? day + " 0" : day + " 6", Named<Text>("Day Text").Value);
        Assert.Equal(lost == "Sensitivity" ? 1f : 2.5f, SettingsManager.Sensitivity);
        Assert.Equal(lost == "MasterVolume" ? 1f : 0.4f, SettingsManager.Volume);
        Assert.Null(rt.Store.WriteProblem);
        if (lost != null)
            Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(lost));

        // What the game wrote back keeps every good value for the next launch.
        var next = FileStore.InFolder(_dir);
        // The fallback passed here equals the default expected for a lost value, so the check
        // holds whether the key was rewritten or left out.
        Assert.Equal(lost == "MoneyBalance" ? 50 : 1234, next.GetInt(StartScene.MoneySaveKey, 50));
        Assert.Equal(lost == "Sensitivity" ? 1f : 2.5f, next.GetFloat(SettingsManager.SensitivityKey, 1f));
    }
}
