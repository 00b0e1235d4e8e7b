/*
 * Checks the values of animation curves and gradients at chosen points, including outside their
 * keys and with no keys given. Curves are evaluated between neighbouring keys from values and
 * tangents; gradients treat colour and alpha keys as separate tracks.
 */
namespace Engine.Tests.Math;

public class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void A_linear_curve_is_a_line_clamped_at_its_ends(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0, 0, 1, 10).Evaluate(t), 4);

    [Fact]
    public void Hermite_segments_use_the_tangents()
    {
        var ease = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        // With s = 0.25 this is 0.1875 − 0.03125.
        Assert.Equal(0.15625f, ease.Evaluate(0.25f), 4); // 3s² − 2s³
        var steep = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(1, 1, 4, 0));
        // Tangents of 4 lift the curve to about 0.316 here, where zero tangents would give 0.028.
        Assert.True(steep.Evaluate(0.1f) > 0.3f);
        // An infinite tangent turns the segment into a step that holds 2 until the next key.
        var step = new AnimationCurve(new Keyframe(0, 2, 0, float.PositiveInfinity), new Keyframe(1, 5));
        Assert.Equal(2f, step.Evaluate(0.99f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
    }

    [Fact]
    public void Keys_are_kept_in_time_order_and_a_curve_reads_from_json()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var c = new AnimationCurve();
        c.AddKey(2, 20);
        c.AddKey(0, 0);
        c.AddKey(1, 5);
        Assert.Equal(new[] { 0f, 1f, 2f }, c.Keys.Select(k => k.Time));
        var back = GeneralJson.FromJson<AnimationCurve>(GeneralJson.ToJson(c))!;
        Assert.Equal(c.Evaluate(1.5f), back.Evaluate(1.5f));
    }

    [Fact]
    public void Gradients_blend_colour_and_alpha_keys()
    {
        var g = new Gradient(
            new[] { new GradientColorKey(Color.Black, 0f), new GradientColorKey(Color.White, 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 0.5f) });
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0f), g.Evaluate(0.5f));
        // Alpha falls from 1 to 0 by time 0.5, so it is halfway at 0.25, while colour is only a
        // quarter along.
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 0.5f), g.Evaluate(0.25f));
        Assert.Equal(new Color(1, 1, 1, 0), g.Evaluate(7f));
        g.Mode = GradientMode.Fixed;
        // Fixed mode takes the next key's value without blending: white from time 1, alpha 0 from
        // time 0.5.
        Assert.Equal(Color.White with { A = 0f }, g.Evaluate(0.4f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }
}
