/*
 * Checks tweens that change a canvas group's alpha, an image's alpha and a text's colour. Each
 * test builds its own Runtime, starts a tween and steps time in 1/60 s frames, then reads the
 * component. RethrowHookExceptions is on in each.
 */
namespace Engine.Tests.Tweening;

public class UiTweenTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void A_canvas_group_fades_in_over_its_duration()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var group = new GameObject("all ui").AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.TweenAlpha(1f, 1f).SetEase(Ease.Linear);
        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(0.5f, group.Alpha, 3);
        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void An_image_fade_keeps_its_colour_and_a_new_fade_after_a_kill_starts_where_the_old_one_stood()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var image = new GameObject("fade").AddComponent<Image>();
        image.Color = new Color(0.2f, 0.3f, 0.4f, 0f);
        image.TweenAlpha(1f, 1f).SetEase(Ease.Linear);
        rt.StepSeconds(0.75f, Dt);
        // Kill returns how many tweens it stopped. The linear fade has run 0.75 s of 1 s, so alpha
        // stays at 0.75.
        Assert.Equal(1, Tweens.Kill(image));
        image.TweenAlpha(0f, 0.5f).SetEase(Ease.Linear);
        rt.StepSeconds(0.25f, Dt);
        // The new fade runs from 0.75 to 0 in 0.5 s, so halfway it is at 0.375.
        Assert.Equal(0.375f, image.Color.A, 3);
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 0f), image.Color);
    }

    [Fact]
    public void A_graphic_colour_tween_lands_on_its_colour()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var text = new GameObject("label").AddComponent<Text>();
        text.TweenColor(Color.Red, 0.5f).SetEase(Ease.InOutCubic);
        rt.StepSeconds(0.5f, Dt);
        // Compared without tolerance: the end value must be exact.
        Assert.Equal(Color.Red, text.Color);
    }
}
