/*
 * Checks the components that keep texts, images and indicators in step with the current language.
 * A small table is written to a temp folder before the Runtime starts, and English is set as the
 * system language before any binder looks up a text. Each test builds its objects, changes the
 * language through LocalizationManager or its mediator, and reads what the component shows without
 * stepping a frame. Updates must therefore happen within the language change or the enabling
 * itself.
 */
namespace Game.Tests.framework.localization;

public sealed class LocalizationBindersTests : IDisposable
{
    /// <summary>
    /// The English and German values for Resume are in lower case, so the effect of the upper-case
    /// and first-letter options can be seen.
    /// </summary>
    private const string Table = """
        {"LocalizationItems":[
          {"Name":"Resume","EnText":"resume","RuText":"продолжить","FrenchText":"reprendre","GermanText":"weiter","SpanishText":"reanudar","ArabText":"استئناف","PortugueseText":"continuar","IndonesiaText":"lanjutkan","TurkishText":"devam"},
          {"Name":"Interact","EnText":"Interact","RuText":"Действие","FrenchText":"Interagir","GermanText":"Benutzen","SpanishText":"Interactuar","ArabText":"تفاعل","PortugueseText":"Interagir","IndonesiaText":"Interaksi","TurkishText":"Etkileşim"}
        ]}
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("loc").FullName;
    private readonly Runtime _rt;

    public LocalizationBindersTests()
    {
        File.WriteAllText(Path.Combine(_folder, "LocalizationData.json"), Table);
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, ResourcesFolder = _folder });
        App.SystemLanguage = "en";
    }

    public void Dispose()
    {
        _rt.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Creation is deferred until the method returns, so the binder's fields are filled in before
    /// its creation hooks run. Without that it would start with no key or options.
    /// </summary>
    private static TextLocalization Bound(string key, bool upper = false, bool first = false, string prefix = "")
    {
        var go = new GameObject(key);
        var text = go.AddComponent<Text>();
        using var _ = Runtime.Current.DeferCreation();
        var binder = go.AddComponent<TextLocalization>();
        binder._itemName = key;
        binder._isUpperCase = upper;
        binder._isFirstLetterUpperCase = first;
        binder._resultPrefix = prefix;
        return binder;
    }

    private static string Shown(Component c) => c.GetComponent<Text>()!.Value;

    [Fact]
    public void A_language_change_updates_every_enabled_bound_text_and_indicator()
    {
        var plain = Bound("Resume");
        // With both case options set, the whole text goes to upper case: WEITER, not Weiter.
        var upper = Bound("Resume", upper: true, first: true);
        var capital = Bound("Resume", first: true, prefix: "> ");
        var disabled = Bound("Resume");
        disabled.Enabled = false;
        var mark = new GameObject("mark");
        LanguageIndicator indicator;
        using (_rt.DeferCreation())
        {
            indicator = new GameObject("German button").AddComponent<LanguageIndicator>();
            indicator.language = LanguageCode.German;
            indicator.indicator = mark;
        }
        // The indicator stands for German while the language is English, so its mark is switched
        // off on creation.
        Assert.False(mark.ActiveSelf);

        // Index 3 is German, the same order that the stored language uses.
        new GameObject("Settings").AddComponent<LocalizationManagerMediator>().SetLanguage(3);
        Assert.Equal("weiter", Shown(plain));
        Assert.Equal("WEITER", Shown(upper));
        Assert.Equal("> Weiter", Shown(capital));
        // A disabled binder misses the change and keeps the English text from its creation.
        // Enabling it below brings it up to date at once.
        Assert.Equal("resume", Shown(disabled));
        Assert.True(mark.ActiveSelf);

        disabled.Enabled = true;
        Assert.Equal("weiter", Shown(disabled));
        LocalizationManager.SetLanguage(LanguageCode.Arabic);
        Assert.Equal("استئناف", Shown(plain));
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void An_image_shows_its_language_picture_or_the_default()
    {
        var german = Sprite.FromPixels("de", 1, 1, [Color.Red]);
        var fallback = Sprite.FromPixels("default", 1, 1, [Color.White]);
        var image = new GameObject("Flag").AddComponent<Image>();
        using (_rt.DeferCreation())
        {
            var binder = image.GameObject.AddComponent<ImageLocalization>();
            binder.image = image;
            binder.languageSprites = [new LanguageSprite { Language = LanguageCode.German, Sprite = german }];
            binder.defaultSprite = fallback;
        }
        // The language is still English here and the list has a picture for German only, so the
        // default is used.
        Assert.Same(fallback, image.Sprite);
        LocalizationManager.SetLanguage(LanguageCode.German);
        Assert.Same(german, image.Sprite);
    }

    /// <summary>
    /// The part up to and including the divider is kept, then an optional space and the translation
    /// follow: "E: old" gives "E:" + " " + "Interact". With no divider in the text nothing is kept,
    /// but the space is still added.
    /// </summary>
    [Theory]
    [InlineData("E: old", ":", true, "E: Interact")]
    [InlineData("E: old", ":", false, "E:Interact")]
    [InlineData("no divider", ":", true, " Interact")]
    public void A_controls_label_keeps_its_part_before_the_divider(string current, string divider, bool space, string shown)
    {
        var go = new GameObject("Label");
        // The object stays inactive while its text and fields are set, because the label is built
        // from the current text on activation.
        go.SetActive(false);
        go.AddComponent<Text>().Value = current;
        var element = go.AddComponent<DesktopControlsInfoTextElement>();
        element._itemName = "Interact";
        element._divider = divider;
        element._addSpace = space;
        go.SetActive(true);
        Assert.Equal(shown, Shown(element));
        // The second activation starts from the label's own output. "E: Interact" is cut back to
        // "E:" before the text is added again, so repeated toggling must not pile up words or
        // spaces.
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(shown, Shown(element));
    }
}
