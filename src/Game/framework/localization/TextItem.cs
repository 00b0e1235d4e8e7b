/// <summary>One row of the localization table: a key and its text in each of the nine languages.</summary>
public sealed class TextItem
{
    public string Name = "";
    public string EnText = "";
    public string RuText = "";
    public string FrenchText = "";
    public string GermanText = "";
    public string SpanishText = "";
    public string ArabText = "";
    public string PortugueseText = "";
    public string IndonesiaText = "";
    public string TurkishText = "";

    public TextItem() { }

    public TextItem(string name, string enText, string ruText, string frenchText, string germanText, string spanishText,
        string arabText, string portugueseText, string indonesiaText, string turkishText)
    {
        Name = name;
        EnText = enText;
        RuText = ruText;
        FrenchText = frenchText;
        GermanText = germanText;
        SpanishText = spanishText;
        ArabText = arabText;
        PortugueseText = portugueseText;
        IndonesiaText = indonesiaText;
        TurkishText = turkishText;
    }

    /// <summary>The cell of a language, unchanged (an empty cell is an empty text); English for one without a column.</summary>
    public string TextFor(LanguageCode language) => language switch
    {
        LanguageCode.Russian => RuText,
        LanguageCode.French => FrenchText,
        LanguageCode.German => GermanText,
        LanguageCode.Spanish => SpanishText,
        LanguageCode.Arabic => ArabText,
        LanguageCode.Portuguese => PortugueseText,
        LanguageCode.Indonesian => IndonesiaText,
        LanguageCode.Turkish => TurkishText,
        _ => EnText,
    };
}
