/*
 * Checks how a roll from 0 to 100 picks a fish from a weighted table, how a table summing to more
 * than 100 is scaled, and whether the authored table is balanced. The first tests build small
 * tables from three shared fish; the last loads the real tuning and compares chance, difficulty
 * and price. Each test has its own runtime, whose log shows whether a warning was given.
 */
using Inventory;

namespace Game.Tests.activities.fishing;

/// <summary>The weighted fish table, and the table the homestead authors.</summary>
public sealed class FishProbabilitiesTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly FishConfig _a = new() { PublicName = "A" }, _b = new() { PublicName = "B" }, _c = new() { PublicName = "C" };

    public FishProbabilitiesTests() => HomesteadScenes.Register(_rt);

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Chances are matched by position to A, B and C, so a table can hold three at most; a fourth
    /// would run past the array.
    /// </summary>
    private FishProbabilities Table(params float[] chances) => new()
    {
        ProbabilitiesList = chances.Select((p, i) => new FishProbability { FishConfig = new[] { _a, _b, _c }[i], Probability = p }).ToList(),
    };

    private bool Warned => _rt.Logger.Contains(LogLevel.Warning, "Chance out of range!");

    [Theory]
    [InlineData(0f, "A")]
    [InlineData(30f, "A")]
    [InlineData(30.5f, "B")]
    [InlineData(60f, "B")]
    [InlineData(100f, "C")]
    public void A_roll_walks_the_running_sum_and_ties_go_to_the_earlier_fish(float roll, string fish)
    {
        // The running sums are 30, 60 and 100. A roll of 30 still belongs to A, 30.5 is the first
        // past it and goes to B, and 60 stays with B.
        Assert.Equal(fish, Table(30, 30, 40).GetFishForRoll(roll)!.PublicName);
        Assert.False(Warned);
    }

    [Fact]
    public void A_roll_past_a_short_table_gives_the_first_fish_with_a_warning()
    {
        // The chances add up to 80, so a roll of 90 matches no entry and falls back to the first.
        Assert.Same(_a, Table(50, 30).GetFishForRoll(90f));
        Assert.True(Warned);
    }

    [Theory]
    [InlineData(new[] { 60f, 60f }, new[] { 50f, 50f })]
    [InlineData(new[] { 40f, 40f }, new[] { 40f, 40f })]
    [InlineData(new[] { 100f }, new[] { 100f })]
    public void A_table_over_100_is_scaled_down_to_100(float[] chances, float[] expected)
    {
        var table = Table(chances);
        // Chances of 60 and 60 make 120, so each is multiplied by 100/120 and becomes 50. A sum of
        // 80 is left alone, not raised to 100.
        table.ClampSumOfProbabilities();
        Assert.Equal(expected, table.ProbabilitiesList.Select(p => p.Probability));
    }

    [Fact]
    public void The_authored_table_names_fish_that_can_be_caught_and_sold_the_easy_ones_common_the_hard_ones_rare()
    {
        var tuning = Assets.Load<FishingTuning>(FishingInstaller.TuningPath)!;
        Assert.True(tuning.fishProbabilities.Count >= 4);
        Assert.All(tuning.fishProbabilities, p =>
        {
            Assert.NotNull(p.FishConfig);
            Assert.True(p.Probability > 0f);
            Assert.True(p.FishConfig!.PriceConfig.CanBeSold && p.FishConfig.PriceConfig.BasePrice > 0);
            Assert.NotNull(p.FishConfig.InventoryIcon);
            Assert.NotNull(p.FishConfig.HandViewTemplate);
        });
        // The range allows for rounding when floats are added.
        Assert.InRange(tuning.fishProbabilities.Sum(p => p.Probability), 99.99f, 100.01f);
        // Difficulty: how fast the progress is won back in the zone against the fish's speed.
        float Ease(FishConfig fish)
        {
            var c = fish.UseCustomFishingConfig ? fish.CustomFishingConfig : tuning.baseConfiguration;
            // A higher value means an easier fish: progress returns faster, the zone is wider or
            // the fish is slower.
            return c.PositiveProgressSpeed * c.MaxToFishDistance / c.FishSpeed;
        }
        var byChance = tuning.fishProbabilities.OrderByDescending(p => p.Probability).Select(p => Ease(p.FishConfig!)).ToList();
        // The list is in order of falling chance, so it equals its own sort by ease only if no
        // rarer fish is easier than a commoner one.
        Assert.Equal(byChance.OrderByDescending(e => e), byChance);
        var byPrice = tuning.fishProbabilities.OrderByDescending(p => p.Probability).Select(p => p.FishConfig!.PriceConfig.BasePrice).ToList();
        // In the same order prices must never fall, so a rarer fish is worth at least as much.
        Assert.Equal(byPrice.Order(), byPrice);
    }
}
