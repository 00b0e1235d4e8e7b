/*
 * Checks how int and float value configs turn a level into a value by linear, exponential or curve
 * rules. The configured level offset is added to the level first, and int results stop at
 * int.MaxValue. The configs are plain objects here, so no runtime is needed.
 */
namespace Game.Tests.framework.values;

public class ValueConfigTests
{
    public enum Rule { Linear, Exponential, Curve, Both }

    /// <summary>
    /// One step argument fills both the linear increase and the exponential factor; the rule
    /// decides which counts. The constant curve returns the same value at each level used.
    /// </summary>
    private static IntValueConfig Config(Rule rule, int start, int step, int addLevel, float curveValue = 0f) => new()
    {
        startValue = start,
        increasePerLevel = step,
        multiplyPerLevel = step,
        useExponential = rule is Rule.Exponential or Rule.Both,
        useCurve = rule is Rule.Curve or Rule.Both,
        curve = AnimationCurve.Constant(-100f, 100f, curveValue),
        addLevel = addLevel,
    };

    /// <summary>
    /// Exponential is start * step^(level + offset): 10 * 2^(3 + 1) = 160, while a combined level
    /// of -1 gives 0. Linear is 5 + 3 * (2 + 1) = 14. With both flags set, exponential wins over
    /// the curve's 99.
    /// </summary>
    [Theory]
    [InlineData(Rule.Exponential, 10, 2, 1, 0, 20)]
    [InlineData(Rule.Exponential, 10, 2, 1, 3, 160)]
    [InlineData(Rule.Exponential, 10, 2, -1, 0, 0)]
    [InlineData(Rule.Both, 10, 2, 1, 3, 160)]
    [InlineData(Rule.Linear, 5, 3, 1, 2, 14)]
    [InlineData(Rule.Linear, 5, 3, -2, 0, -1)]
    public void Int_levels_by_rule_with_the_level_offset(Rule rule, int start, int step, int addLevel, int level, int expected) =>
        Assert.Equal(expected, Config(rule, start, step, addLevel, curveValue: 99f).GetValueForLevel(level));

    /// <summary>
    /// The curve value is truncated before it is added: -2.9 becomes -2, giving 10 - 2 = 8, where
    /// truncating the sum 7.1 would give 7.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 12)]
    [InlineData(-2.9f, 8)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    public void Int_curves_truncate_toward_zero(float curveValue, int expected) =>
        Assert.Equal(expected, Config(Rule.Curve, 10, 0, 0, curveValue).GetValueForLevel(1));

    /// <summary>
    /// The smallest case is 3 * 2^30 = 3221225472, already past int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 40)]
    [InlineData(10, 10, 40)]
    [InlineData(3, 2, 30)]
    public void Exponential_growth_beyond_the_int_range_saturates_instead_of_going_negative(int start, int factor, int level) =>
        Assert.Equal(int.MaxValue, Config(Rule.Exponential, start, factor, 0).GetValueForLevel(level));

    [Fact]
    public void Linear_growth_beyond_the_int_range_saturates() =>
        Assert.Equal(int.MaxValue, Config(Rule.Linear, int.MaxValue - 1, 5, 0).GetValueForLevel(1));

    /// <summary>
    /// The offset makes level 2 count as 4. Linear gives 1.5 + 4 * 0.25 = 2.5; the curve reads 0.75
    /// halfway along and adds it to the start value.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2.5f)]
    [InlineData(true, 2, 1.5f + 0.75f)]
    public void Float_levels_by_curve_or_linear_step(bool useCurve, int level, float expected)
    {
        var config = new FloatValueConfig
        {
            startValue = 1.5f,
            increasePerLevel = 0.25f,
            useCurve = useCurve,
            curve = AnimationCurve.Linear(0f, 0f, 8f, 1.5f),
            addLevel = 2,
        };
        Assert.Equal(expected, config.GetValueForLevel(level), 5);
    }
}
