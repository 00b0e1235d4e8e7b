/// <summary>Lights its highlightable exactly while on.</summary>
public sealed class BasicHighlighter : Highlighter
{
    public Highlightable? highlightable;

    public override void UpdateHighlighter()
    {
        if (highlightable.Exists()) highlightable.SetHighlightVisible(IsEnabled);
    }
}
