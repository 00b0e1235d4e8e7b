namespace Engine;

/// <summary>
/// The runtime's UI: the enabled root canvases, the font metrics texts are measured with, the pointer events
/// sent each frame from <see cref="Runtime.Input"/>, and the draw list the host draws after the world.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<UiElement> _elements = new();
    private readonly PointerDispatcher _pointer;

    internal UiSystem(Runtime runtime)
    {
        _runtime = runtime;
        _pointer = new PointerDispatcher(runtime);
    }

    /// <summary>Headless metrics until the host sets the real font's.</summary>
    public IFontMetrics Fonts { get; set; } = new SimpleFontMetrics();

    public UiDrawList DrawList { get; } = new();

    /// <summary>The graphic's object under the pointer at the last dispatch, or null.</summary>
    public GameObject? Hovered { get; private set; }

    internal void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Once per frame, before updates: layout, then pointer events.</summary>
    internal void Update()
    {
        Collect();
        var input = _runtime.Input;
        Hovered = input.CursorLocked ? null : Raycast(input.MousePosition);
        _pointer.Dispatch(input, Hovered);
    }

    /// <summary>Lays out every canvas and fills <see cref="DrawList"/>; the host calls it after the frame, before drawing.</summary>
    public UiDrawList BuildDrawList()
    {
        Collect();
        DrawList.Clear();
        foreach (var e in _elements) e.Graphic.Emit(DrawList, e);
        return DrawList;
    }

    /// <summary>The topmost graphic's object that takes pointers at a screen point, as laid out at the last pass.</summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (e.Graphic.RaycastTarget && e.BlocksRaycasts && e.Rect.Contains(screenPoint) && e.Graphic.Exists() && Accepts(e.Graphic, screenPoint))
                return e.Graphic.GameObject;
        }
        return null;
    }

    private static bool Accepts(Graphic graphic, Vector2 screenPoint)
    {
        foreach (var component in graphic.GameObject.ComponentList)
            if (component is IRaycastFilter filter and Behaviour { Enabled: true } && !filter.IsRaycastLocationValid(screenPoint)) return false;
        return true;
    }

    private void Collect()
    {
        _sorted.Clear();
        foreach (var c in _canvases)
            if (c.Exists() && c.GameObject.GetComponent<RectTransform>()?.ParentRect == null) _sorted.Add(c);
        SortStable(_sorted);
        _elements.Clear();
        foreach (var c in _sorted)
        {
            UiLayout.Rebuild(c);
            var (rect, unit) = c.ScreenArea();
            var (alpha, blocks) = GroupsAbove(c.Transform);
            Walk(c.Transform, rect, unit, alpha, blocks, isRoot: true);
        }
    }

    /// <summary>A canvas hung under plain objects (one UI root for all canvases) takes their groups' fade and blocking.</summary>
    private static (float Alpha, bool Blocks) GroupsAbove(Transform canvas)
    {
        float alpha = 1f;
        bool blocks = true;
        for (var t = canvas.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } group) continue;
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
        }
        return (alpha, blocks);
    }

    private void Walk(Transform t, in ScreenRect parentRect, Vector2 parentUnit, float alpha, bool blocks, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        var rt = go.GetComponent<RectTransform>();
        if (rt == null) return;
        var (rect, unit) = isRoot ? (parentRect, parentUnit) : rt.Place(parentRect, parentUnit);
        if (go.GetComponent<CanvasGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
        }
        if (go.GetComponent<Graphic>() is { Enabled: true } graphic)
            _elements.Add(new UiElement(graphic, rect, unit, alpha, blocks, ScreenAngle(t)));
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), rect, unit, alpha, blocks, isRoot: false);
    }

    /// <summary>The object's turn about the view axis, in degrees clockwise on screen (y points down).</summary>
    private static float ScreenAngle(Transform t)
    {
        var x = Vector3.Transform(Vector3.UnitX, t.Rotation);
        return MathF.Abs(x.Y) < 1e-6f && x.X > 0f ? 0f : MathF.Atan2(x.Y, x.X) * (180f / MathF.PI);
    }

    /// <summary>Insertion sort: stable, and allocation-free for the handful of canvases a game has.</summary>
    private static void SortStable(List<Canvas> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var c = list[i];
            int j = i - 1;
            while (j >= 0 && list[j].SortingOrder > c.SortingOrder)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = c;
        }
    }
}
