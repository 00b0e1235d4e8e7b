namespace Engine;

/// <summary>
/// Places the active children of its object (inactive ones are skipped and keep no room) inside its rectangle
/// less <see cref="Padding"/>, aligned by <see cref="ChildAlignment"/>. Children are re-anchored to the top-left
/// corner; each keeps its pivot. Runs in the canvas's layout pass before pointers are read and before drawing.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Lays out the children, given this rectangle's size in the children's reference units.</summary>
    internal abstract void Arrange(Vector2 size, List<RectTransform> children);

    /// <summary>Puts a child's rectangle at a top-left corner with a size, both in reference units.</summary>
    protected static void Put(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.AnchoredPosition = topLeft + size * child.Pivot;
    }

    protected Vector2 Inner(Vector2 size) => new(size.X - Padding.Horizontal, size.Y - Padding.Vertical);

    /// <summary>Where content of a given size starts so that it sits aligned in the padded area.</summary>
    protected Vector2 Start(Vector2 size, Vector2 content)
    {
        var free = Inner(size) - content;
        return new Vector2(Padding.Left + free.X * ChildAlignment.Horizontal(), Padding.Top + free.Y * ChildAlignment.Vertical());
    }
}
