namespace Engine;

/// <summary>
/// Making and stopping tweens on the current runtime. Transform tweens are extension methods of
/// <see cref="Transform"/> (<see cref="TransformTweens"/>); settings chain through <see cref="TweenSettings"/>.
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => Runtime.Current.Tweens;

    /// <summary>Carries a float from what <paramref name="getter"/> reads at the start to <paramref name="end"/>.</summary>
    public static FloatTween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Runner.Add(new FloatTween(getter, setter, end, duration));

    /// <summary>A float from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> each frame.</summary>
    public static FloatTween Value(float from, float to, float duration, Action<float> onValue) =>
        Runner.Add(new FloatTween(from, onValue, to, duration));

    public static VectorTween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Runner.Add(new VectorTween(getter, setter, end, duration));

    public static ColorTween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Runner.Add(new ColorTween(getter, setter, end, duration));

    public static Sequence Sequence() => Runner.Add(new Sequence());

    /// <summary>Kills every tween on <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);

    public static void KillAll(bool complete = false) => Runner.KillAll(complete);

    public static bool IsTweening(object target) => Runner.IsTweening(target);
}
