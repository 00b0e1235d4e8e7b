/*
 * Walks a canvas's active objects depth first; each enabled layout group places its children
 * before the walk enters them, because a nested group measures its own resolved rectangle.
 */
namespace Engine;

/// <summary>The layout pass: every enabled layout group of a canvas arranges its children, parents before children.</summary>
internal static class UiLayout
{
    /// <summary>
    /// Refilled for each group on the thread, so a group must not keep the list after its Arrange
    /// returns.
    /// </summary>
    [ThreadStatic] private static List<RectTransform>? _children;

    public static void Rebuild(Canvas canvas) => Visit(canvas.Transform);

    private static void Visit(Transform t)
    {
        if (!t.GameObject.ActiveSelf) return;
        if (t.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group) Arrange(group);
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i));
    }

    private static void Arrange(LayoutGroup group)
    {
        var list = _children ??= new List<RectTransform>();
        list.Clear();
        var t = group.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var go = t.GetChild(i).GameObject;
            if (go.ActiveSelf && go.GetComponent<RectTransform>() is { } rt) list.Add(rt);
        }
        var self = group.GetComponent<RectTransform>();
        if (self == null) return;
        var (rect, unit) = self.Resolve();
        // Dividing by unit turns screen size into the group's own units: 300 wide at unit 1.5
        // gives 200.
        group.Arrange(new Vector2(rect.Width / unit.X, rect.Height / unit.Y), list);
    }
}
