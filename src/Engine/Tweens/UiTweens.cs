namespace Engine;

/// <summary>Fades and colour tweens of UI: a canvas group's alpha, a graphic's (image, text) alpha and colour.
/// Each tween's target is the component, so kill by target finds it.</summary>
public static class UiTweens
{
    public static FloatTween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Add(group, new FloatTween(() => group.Alpha, a => group.Alpha = a, end, duration));

    /// <summary>Fades the graphic's own alpha and keeps its colour.</summary>
    public static FloatTween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Add(graphic, new FloatTween(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), end, duration));

    public static ColorTween TweenColor(this Graphic graphic, Color end, float duration) =>
        Add(graphic, new ColorTween(() => graphic.Color, c => graphic.Color = c, end, duration));

    private static T Add<T>(Component target, T tween) where T : Tween => Runtime.Current.Tweens.Add(tween.SetTarget(target));
}
