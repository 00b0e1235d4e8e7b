/*
 * Checks that a VectorCurve built key by key interpolates linearly, holds its end values and keeps
 * one key per time.
 */
namespace Engine.Tests.Animation;

public class VectorCurveTests
{
    /// <summary>
    /// At 2.5 the curve is midway between (2, 2) and (-2, 3), giving (0, 2.5); -1 and 4 lie outside
    /// the keys and take the first and last values.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1.5f, 2f, 1.5f)]
    [InlineData(2.5f, 0f, 2.5f)]
    [InlineData(4f, -2f, 3f)]
    public void Added_keys_move_in_straight_lines_and_hold_at_the_ends(float time, float x, float y)
    {
        var curve = new VectorCurve();
        curve.Add(0f, Vector3.Zero);
        curve.Add(1f, new Vector3(2, 1, 0));
        curve.Add(2f, new Vector3(2, 2, 0));
        curve.Add(3f, new Vector3(-2, 3, 0));
        var v = curve.Evaluate(time);
        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
    }

    [Fact]
    public void A_key_at_a_keyed_time_replaces_it()
    {
        var curve = new VectorCurve();
        curve.Add(0f, Vector3.Zero);
        curve.Add(1f, Vector3.One);
        // The replaced key leaves Z running from 0 to 3, so halfway reads 1.5; the earlier key
        // would give 0.5.
        curve.Add(1f, Vector3.One * 3f);
        Assert.Equal(2, curve.Count);
        Assert.Equal(1.5f, curve.Evaluate(0.5f).Z, 4);
    }
}
