/// <summary>Something that can be lit up: its highlight pieces show exactly while it is highlighted.</summary>
public sealed class Highlightable : Behaviour
{
    public List<GameObject> highlights = new();

    [NonSerialized] private bool _highlighted;

    public bool IsHighlighted => _highlighted;

    public void SetHighlightVisible(bool visible)
    {
        _highlighted = visible;
        StaticFunctions.SetActive(highlights, visible);
    }
}
