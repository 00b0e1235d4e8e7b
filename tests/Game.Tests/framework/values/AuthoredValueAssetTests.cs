/*
 * Loads authored assets by folder or path and checks that they are usable: tags have unique names,
 * and value assets give the expected numbers. Each test creates a runtime before loading and reads
 * its log at the end, so an error logged during loading fails the test.
 */
namespace Game.Tests.framework.values;

public class AuthoredValueAssetTests
{
    [Theory]
    [InlineData("InteractionItemTypes")]
    [InlineData("ViewSetupIDs")]
    public void Every_type_tag_loads_with_a_name_and_is_its_own_identity(string folder)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var tags = Assets.LoadAll<ScriptableType>(folder);
        // Needed first: Assert.All passes on an empty array, and tags[0] below would throw.
        Assert.NotEmpty(tags);
        Assert.All(tags, t => Assert.False(string.IsNullOrWhiteSpace(t.GetTypeName), $"{t.AssetPath} has no typeName"));
        Assert.Equal(tags.Length, tags.Select(t => t.GetTypeName).Distinct().Count());
        // Loading the same path again must return the same object, so tags can be compared by
        // reference.
        Assert.Same(tags[0], Assets.Load<ScriptableType>(tags[0].AssetPath));
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_authored_values_load_and_compute()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        Assert.Equal(1f, Assets.Load<FloatContainer>("Values/MaxSpeedMultiplier")!.GetValue);
        Assert.Equal(200, Assets.Load<IntValueConfig>("Values/UpgradeCost")!.GetValueForLevel(2));
        Assert.Equal(1.5f, Assets.Load<FloatValueConfig>("Values/SpeedUpgradeValue")!.GetValueForLevel(5), 4);
        Assert.DoesNotContain(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }
}
