namespace Engine;

/// <summary>
/// The rectangle of a UI object, placed inside its parent's rectangle. The hierarchy is the object's
/// <see cref="Transform"/> hierarchy; sibling order is draw order. Positions and sizes are in the canvas's
/// reference units, measured like the screen: x right, y down, (0,0) the parent's top-left corner.
/// <para>Anchors are fractions of the parent's rectangle (0 top-left, 1 bottom-right); <see cref="AnchoredPosition"/>
/// moves the <see cref="Pivot"/> from its anchor point; <see cref="SizeDelta"/> is the size beyond the anchors'
/// span. The object's local scale (x, y) scales it about its pivot, and its children with it.</para>
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Makes a UI object with a rectangle under a parent (or as a root).</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, worldPositionStays: false);
        return go.AddComponent<RectTransform>();
    }

    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The rectangle on screen, in pixels, as laid out now.</summary>
    public ScreenRect Rect => Resolve().Rect;

    /// <summary>The size in reference units (the span of the anchors plus <see cref="SizeDelta"/>).</summary>
    public Vector2 Size
    {
        get
        {
            var (rect, unit) = ResolveParent();
            return new Vector2((AnchorMax.X - AnchorMin.X) * rect.Width / unit.X, (AnchorMax.Y - AnchorMin.Y) * rect.Height / unit.Y) + SizeDelta;
        }
    }

    /// <summary>The pivot's place on screen in pixels; setting it moves <see cref="AnchoredPosition"/> to match.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var r = Rect;
            return r.PointAt(Pivot);
        }
        set
        {
            var (parent, unit) = ResolveParent();
            AnchoredPosition = (value - AnchorPoint(parent)) / unit;
        }
    }

    /// <summary>Anchors the rectangle to fill its parent, less the given insets (reference units).</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
    }

    /// <summary>Anchors and pivots at one point of the parent, with a fixed size and offset.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(screenPoint);

    internal (ScreenRect Rect, Vector2 Unit) Resolve()
    {
        if (GameObject.GetComponent<Canvas>() is { } canvas && ParentRect == null) return canvas.ScreenArea();
        var (parent, unit) = ResolveParent();
        return Place(parent, unit);
    }

    private (ScreenRect Rect, Vector2 Unit) ResolveParent() =>
        ParentRect is { } p ? p.Resolve() : (new ScreenRect(0, 0, Screen.Width, Screen.Height), Vector2.One);

    /// <summary>This rectangle inside a parent rectangle whose reference unit measures <paramref name="unit"/> pixels.</summary>
    internal (ScreenRect Rect, Vector2 Unit) Place(in ScreenRect parent, Vector2 unit)
    {
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        var min = parent.PointAt(AnchorMin);
        var max = parent.PointAt(AnchorMax);
        var size = (max - min + SizeDelta * unit) * scale;
        var pivot = AnchorPoint(parent) + AnchoredPosition * unit;
        var topLeft = pivot - size * Pivot;
        return (new ScreenRect(topLeft.X, topLeft.Y, size.X, size.Y), unit * scale);
    }

    private Vector2 AnchorPoint(in ScreenRect parent) => parent.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
}
