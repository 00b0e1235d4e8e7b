/// <summary>The device's language, read from the two-letter code the app reports.</summary>
public static class SystemLanguage
{
    /// <summary>
    /// Keys match without regard to case, so "FR" and "fr" both give French. They are bare language
    /// codes: a code with a region, such as "pt-BR", matches nothing. Norwegian is listed under
    /// both "no" and "nb". The indexer form lets a repeated key silently replace the earlier entry,
    /// where an Add would throw, so check for an existing code before adding one.
    /// </summary>
    private static readonly Dictionary<string, LanguageCode> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = LanguageCode.Afrikaans, ["ar"] = LanguageCode.Arabic, ["eu"] = LanguageCode.Basque,
        ["be"] = LanguageCode.Belarusian, ["bg"] = LanguageCode.Bulgarian, ["ca"] = LanguageCode.Catalan,
        ["zh"] = LanguageCode.Chinese, ["cs"] = LanguageCode.Czech, ["da"] = LanguageCode.Danish,
        ["nl"] = LanguageCode.Dutch, ["en"] = LanguageCode.English, ["et"] = LanguageCode.Estonian,
        ["fo"] = LanguageCode.Faroese, ["fi"] = LanguageCode.Finnish, ["fr"] = LanguageCode.French,
        ["de"] = LanguageCode.German, ["el"] = LanguageCode.Greek, ["he"] = LanguageCode.Hebrew,
        ["hu"] = LanguageCode.Hungarian, ["is"] = LanguageCode.Icelandic, ["id"] = LanguageCode.Indonesian,
        ["it"] = LanguageCode.Italian, ["ja"] = LanguageCode.Japanese, ["ko"] = LanguageCode.Korean,
        ["lv"] = LanguageCode.Latvian, ["lt"] = LanguageCode.Lithuanian, ["no"] = LanguageCode.Norwegian,
        ["nb"] = LanguageCode.Norwegian, ["pl"] = LanguageCode.Polish, ["pt"] = LanguageCode.Portuguese,
        ["ro"] = LanguageCode.Romanian, ["ru"] = LanguageCode.Russian, ["sh"] = LanguageCode.SerboCroatian,
        ["sk"] = LanguageCode.Slovak, ["sl"] = LanguageCode.Slovenian, ["es"] = LanguageCode.Spanish,
        ["sv"] = LanguageCode.Swedish, ["th"] = LanguageCode.Thai, ["tr"] = LanguageCode.Turkish,
        ["uk"] = LanguageCode.Ukrainian, ["vi"] = LanguageCode.Vietnamese,
    };

    /// <summary>
    /// Asks the app again on each read and keeps no copy, so the result follows whatever code the
    /// app reports at that moment.
    /// </summary>
    public static LanguageCode Current => FromIsoCode(App.SystemLanguage);

    /// <summary>
    /// The null test has to come first, because a dictionary lookup throws on a null key. Null,
    /// empty and unlisted codes all end as Unknown, so callers must be ready for that value.
    /// </summary>
    public static LanguageCode FromIsoCode(string? code) =>
        code != null && ByIsoCode.TryGetValue(code, out var language) ? language : LanguageCode.Unknown;
}
