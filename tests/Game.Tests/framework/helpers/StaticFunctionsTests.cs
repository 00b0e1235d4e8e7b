/*
 * Checks the static helpers for random picks, bool and volume conversions, activation and
 * component lookup. Tests of chance seed the shared Rand first, so their draws repeat from run to
 * run. Only the last test creates a Runtime, because it alone needs game objects.
 */
namespace Game.Tests.framework.helpers;

public class StaticFunctionsTests
{
    private sealed class Marker : Behaviour;

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 1)]
    public void Int_ranges_include_both_ends_and_never_overflow(int x, int y)
    {
        Rand.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(StaticFunctions.GetRandomValue(new Vector2Int(x, y)));
        // The expected set is built as x plus an offset, which avoids computing y + 1, an overflow
        // when y is int.MaxValue. The ranges hold one or two values, so 200 draws are ample to see
        // them all.
        Assert.Equal(Enumerable.Range(0, y - x + 1).Select(d => x + d).ToHashSet(), seen);
    }

    [Fact]
    public void The_full_int_range_draws_ints_of_both_signs()
    {
        // This range has 2^32 values, too many for an int count, so the test looks for both signs
        // instead of listing the values.
        Rand.Seed(3);
        var draws = Enumerable.Range(0, 100).Select(_ => StaticFunctions.GetRandomValue(new Vector2Int(int.MinValue, int.MaxValue))).ToList();
        Assert.Contains(draws, d => d < 0);
        Assert.Contains(draws, d => d > 0);
    }

    [Fact]
    public void Float_ranges_stay_inside_both_ends()
    {
        Rand.Seed(1);
        for (int i = 0; i < 100; i++) Assert.InRange(StaticFunctions.GetRandomValue(new Vector2(2f, 3f)), 2f, 3f);
    }

    [Fact]
    public void Random_elements_respect_exclusions_and_yield_nothing_without_candidates()
    {
        var one = new List<string> { "only" };
        Assert.Equal("only", StaticFunctions.GetRandomElement(one));
        Assert.Null(StaticFunctions.GetRandomElement((IReadOnlyList<string>)one, "only"));
        Assert.Null(StaticFunctions.GetRandomElement(new List<string>()));

        var three = new[] { 1, 2, 3 };
        // With every element excluded the result is the type's default, which for int is 0 rather
        // than null; 0 is not in the array, so it cannot be a real pick.
        Assert.Equal(0, StaticFunctions.GetRandomElement(three, new List<int> { 1, 2, 3 }));
        Rand.Seed(5);
        var picks = Enumerable.Range(0, 100).Select(_ => StaticFunctions.GetRandomElement(three, new List<int>())).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, picks);
        picks = Enumerable.Range(0, 100).Select(_ => StaticFunctions.GetRandomElement(three, new List<int> { 2 })).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 3 }, picks);
    }

    [Fact]
    public void Excluding_by_identity_keeps_an_equal_but_distinct_element()
    {
        // Built at run time so that the two equal strings are separate objects. Excluding by value
        // would drop both and return null.
        var a = new string('a', 1);
        var twin = new string('a', 1);
        Assert.Same(twin, StaticFunctions.GetRandomElement(new[] { a, twin }, a));
    }

    [Fact]
    public void Each_pick_with_candidates_draws_exactly_one_random_number()
    {
        Rand.Seed(11);
        StaticFunctions.GetRandomElement(new List<int> { 1, 2, 3 });
        int next = Rand.Range(0, 1000);
        Rand.Seed(11);
        Rand.Range(0, 3);
        // From the same seed, one pick among three must advance the generator as far as one
        // Range(0, 3) call, so the number drawn next is equal. An extra or missing draw would
        // shift every later seeded result.
        Assert.Equal(Rand.Range(0, 1000), next);
    }

    /// <summary>
    /// After the input, each row lists the results in the order of the assertions: true gives 1, 0,
    /// 1, -1, -1 and false gives 0, 1, -1, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 1, -1, -1)]
    [InlineData(false, 0, 1, -1, 1, 0)]
    public void Bool_mappings(bool input, int t1f0, int t0f1, int t1f_1, int t_1f1, int t_1f0)
    {
        Assert.Equal(t1f0, StaticFunctions.T1F0(input));
        Assert.Equal(t0f1, StaticFunctions.T0F1(input));
        Assert.Equal(t1f_1, StaticFunctions.T1F_1(input));
        Assert.Equal(t_1f1, StaticFunctions.T_1F1(input));
        Assert.Equal(t_1f0, StaticFunctions.T_1F0(input));
    }

    /// <summary>
    /// The row with 2 shows that the test is for exactly 1, not for any non-zero value.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void T1F0Reversed_is_true_only_for_one(int input, bool expected) =>
        Assert.Equal(expected, StaticFunctions.T1F0Reversed(input));

    [Fact]
    public void Volume_to_decibels()
    {
        Assert.Equal(0f, StaticFunctions.VolumePercentInDecibel(1f, 20f));
        // The result is the base-10 logarithm of the volume times the factor: log10(0.1) is -1,
        // times 20 gives -20. Zero volume yields negative infinity, with no lower limit applied.
        Assert.Equal(-20f, StaticFunctions.VolumePercentInDecibel(0.1f, 20f), 4);
        Assert.Equal(float.NegativeInfinity, StaticFunctions.VolumePercentInDecibel(0f, 20f));
        Assert.Equal(new Vector3(1f, 0f, 3f), StaticFunctions.YZero(new Vector3(1f, 2f, 3f)));
    }

    [Fact]
    public void Set_active_skips_destroyed_entries_and_component_lookup_is_null_safe()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var a = new GameObject("a");
        var gone = new GameObject("gone");
        var b = new GameObject("b");
        var marker = b.AddComponent<Marker>();
        GameObject.DestroyImmediate(gone);
        // The destroyed object and the null sit between two live ones, so b turns inactive only if
        // the loop gets past both.
        StaticFunctions.SetActive(new List<GameObject?> { a, gone, null, b }, false);
        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);

        Assert.True(StaticFunctions.NotNullTryGetComponent<Marker>(b, out var found));
        Assert.Same(marker, found);
        Assert.True(StaticFunctions.NotNullTryGetComponent<Marker>(b.Transform, out _));
        Assert.False(StaticFunctions.NotNullTryGetComponent<Marker>(a, out var missing));
        Assert.Null(missing);
        // A destroyed object and a null component must both give false instead of throwing.
        Assert.False(StaticFunctions.NotNullTryGetComponent<Marker>(gone, out _));
        Assert.False(StaticFunctions.NotNullTryGetComponent<Marker>((Component?)null, out _));
    }
}
