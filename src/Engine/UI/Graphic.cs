namespace Engine;

/// <summary>
/// Something a canvas draws in its object's rectangle, and that pointers hit when <see cref="RaycastTarget"/> is
/// on. Disabling the component hides it. The drawn colour is <see cref="Color"/> times the tint a
/// <see cref="Selectable"/> gives it, times the alpha of the canvas groups above it.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by the selectable that uses this graphic to show hover, press and disabled states.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected override void OnCreated() => _ = RectTransform;

    /// <summary>Adds this graphic's draw commands for its rectangle on screen.</summary>
    internal abstract void Emit(UiDrawList list, in UiElement element);

    internal Color DrawColor(Color c, float alpha)
    {
        var t = c * Tint;
        return t.WithAlpha(t.A * alpha);
    }
}
