/// <summary>A text element showing one localized key, with case options, prefix and postfix; follows language changes.</summary>
public sealed class TextLocalization : Behaviour
{
    public string _itemName = "";
    public bool _isUpperCase;
    public bool _isFirstLetterUpperCase;
    public string _resultPrefix = "";
    public string _resultPostfix = "";
    /// <summary>Looked up on this object while unset.</summary>
    public Text? _textUI;

    protected override void OnEnabled()
    {
        LocalizationManager.OnLanguageChangedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageChangedEvent -= UpdateView;

    public void UpdateView()
    {
        string text = LocalizationManager.GetText(_itemName, true);
        if (_isUpperCase) text = text.ToUpperInvariant();
        else if (_isFirstLetterUpperCase && text.Length > 0) text = char.ToUpperInvariant(text[0]) + text[1..];
        if (!_textUI.Exists()) _textUI = GetComponent<Text>();
        if (_textUI.Exists()) _textUI.Value = _resultPrefix + text + _resultPostfix;
    }
}
