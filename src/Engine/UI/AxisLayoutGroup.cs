namespace Engine;

/// <summary>
/// Children in a row or a column with <see cref="Spacing"/> between them, each at its own size unless the group
/// controls it: controlling the main axis shares the room equally, controlling the cross axis fills it.
/// </summary>
public abstract class AxisLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    protected abstract bool Vertical { get; }

    internal override void Arrange(Vector2 size, List<RectTransform> children)
    {
        if (children.Count == 0) return;
        var inner = Inner(size);
        int main = Vertical ? 1 : 0;
        float shared = (inner[main] - Spacing * (children.Count - 1)) / children.Count;
        bool controlMain = Vertical ? ControlChildHeight : ControlChildWidth;
        bool controlCross = Vertical ? ControlChildWidth : ControlChildHeight;

        float total = Spacing * (children.Count - 1);
        foreach (var c in children) total += controlMain ? shared : c.Size[main];

        var start = Start(size, Vertical ? new Vector2(inner.X, total) : new Vector2(total, inner.Y));
        float along = start[main];
        foreach (var c in children)
        {
            var s = c.Size;
            s[main] = controlMain ? shared : s[main];
            s[1 - main] = controlCross ? inner[1 - main] : s[1 - main];
            var cross = Vertical ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
            float crossPos = (Vertical ? Padding.Left : Padding.Top) + (inner[1 - main] - s[1 - main]) * cross;
            Put(c, Vertical ? new Vector2(crossPos, along) : new Vector2(along, crossPos), s);
            along += s[main] + Spacing;
        }
    }
}
