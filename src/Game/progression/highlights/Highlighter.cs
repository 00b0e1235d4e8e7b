/// <summary>
/// A highlight that is off unless some client asks it on; each kind decides, while on, which of its pieces to
/// light. Every change of the on/off state re-evaluates it, and so does the start, so it begins dark.
/// </summary>
public abstract class Highlighter : AToggleableDisabled
{
    protected sealed override void OnStateChanged(bool isEnabledNewState) => UpdateHighlighter();

    public abstract void UpdateHighlighter();
}
