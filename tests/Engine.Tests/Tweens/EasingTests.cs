/*
 * Checks Easing.Evaluate, the function that maps a tween's progress to its eased progress. One
 * test runs over all Ease values for the shared rules at the ends; the others pin chosen points of
 * single curves.
 */
namespace Engine.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Read from the enum, so a newly added ease is tested without a change here.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_exactly_at_1(Ease ease)
    {
        // The ends are compared exactly, since tweens rely on them to land on their end value.
        // Input beyond 1 is held at 1.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.2f));
        Assert.True(float.IsFinite(Easing.Evaluate(ease, 0.37f)));
    }

    /// <summary>
    /// Values are compared to four decimals. For example, InOutCubic at 0.75 is 1 - 0.5³ / 2 =
    /// 0.9375, and InBounce at 0.5 is 1 - 0.765625 = 0.234375, the mirror of OutBounce.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Mid_values_follow_the_curve(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// Elastic curves swing to both sides, so the sample time matters: at 0.9 InElastic is in a
    /// dip.
    /// </summary>
    [Theory]
    [InlineData(Ease.InBack, 0.3f)]
    [InlineData(Ease.InElastic, 0.9f)]
    public void In_back_and_elastic_swing_below_the_start(Ease ease, float t) => Assert.True(Easing.Evaluate(ease, t) < 0f);

    [Theory]
    [InlineData(Ease.OutBack, 0.7f)]
    [InlineData(Ease.InOutBack, 0.9f)]
    public void Out_back_overshoots_the_end(Ease ease, float t) => Assert.True(Easing.Evaluate(ease, t) > 1f);
}
