/// <summary>
/// A text whose tail after the last divider is replaced by a localized text each time it is enabled (a key
/// label such as "E: Interact" keeps its key and localizes the rest).
/// </summary>
public sealed class DesktopControlsInfoTextElement : Behaviour
{
    public string _itemName = "";
    public string _divider = "";
    public bool _addSpace;
    /// <summary>Looked up on this object while unset.</summary>
    public Text? _text;

    protected override void OnEnabled()
    {
        if (!_text.Exists()) _text = GetComponent<Text>();
        if (!_text.Exists()) return;
        string current = _text.Value;
        string localized = LocalizationManager.GetText(_itemName, true);
        int divider = _divider.Length > 0 ? current.LastIndexOf(_divider, StringComparison.Ordinal) : -1;
        string kept = divider < 0 ? "" : current[..(divider + 1)];
        _text.Value = kept + (_addSpace ? " " : "") + localized;
    }
}
