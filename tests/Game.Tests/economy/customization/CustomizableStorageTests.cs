/*
 * Exercises the save format of the customization looks by writing the store before a fixture
 * starts, or by applying looks and reading the store afterwards. Each fixture has a Spawner and a
 * Shower that share one key, so the tests can show that damage to one member leaves the other
 * object's look alone. Handing the same store to a second fixture plays a relaunch.
 */
namespace Game.Tests.Economy.Customization;

/// <summary>
/// The stored looks: one key holding a JSON object from each object's ID to the JSON text of its choice, written
/// on every applied look and read at start; a damaged member costs only its own object's look.
/// </summary>
public sealed class CustomizableStorageTests
{
    /// <summary>
    /// Builds the stored text. The values are JSON texts themselves, so serializing the dictionary
    /// escapes them a second time, as the real save does.
    /// </summary>
    private static string Map(params (string Id, string Value)[] members) =>
        GeneralJson.ToJson(members.ToDictionary(m => m.Id, m => m.Value));

    [Fact]
    public void A_fresh_game_gives_each_object_its_default_and_the_first_applied_look_stores_one_text_member_per_object()
    {
        using var f = new CustomizationFixture();

        Assert.Equal((f.C, 0, f.A), (f.Spawner.GetSelectedPreset, f.Spawner.GetSelectedPresetColorIndex, f.Shower.GetSelectedPreset));
        Assert.Equal("C model", f.Model(f.Spawner)!.Name);
        Assert.Equal(CustomizationFixture.Red, f.Painted(f.Spawner));
        // Starting with the defaults writes nothing; the key appears only once a look is applied.
        Assert.False(f.Store.HasKey(CustomizationFixture.SaveKey));

        f.Spawner.SetPreset(f.C, 1);
        // Compared as exact text, so member order and escaping count. Only the Spawner was
        // changed, yet the Shower's default is written too, because a save covers both objects.
        Assert.Equal(
            $"{{\"{CustomizationFixture.SpawnerId}\":\"{{\\\"Id\\\":\\\"{f.C.ID}\\\",\\\"ColorIndex\\\":1}}\"," +
            $"\"{CustomizationFixture.ShowerId}\":\"{{\\\"Id\\\":\\\"{f.A.ID}\\\",\\\"ColorIndex\\\":0}}\"}}",
            f.Store.GetString(CustomizationFixture.SaveKey));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void Applied_looks_come_back_after_a_relaunch()
    {
        var store = new MemoryStore();
        // The first fixture is disposed before the second opens, so only the store carries the
        // looks over.
        using (var first = new CustomizationFixture(store))
        {
            first.Spawner.SetPreset(first.B, 0);
            first.Shower.SetPreset(first.C, 2);
        }

        using var second = new CustomizationFixture(store);
        Assert.Equal((second.B, second.C, 2), (second.Spawner.GetSelectedPreset, second.Shower.GetSelectedPreset, second.Shower.GetSelectedPresetColorIndex));
        Assert.Equal("B model", second.Model(second.Spawner)!.Name);
        Assert.True(second.Paths[0].ActiveSelf);
        Assert.Equal(CustomizationFixture.Blue, second.Painted(second.Shower));
        Assert.Empty(second.Errors);
    }

    /// <summary>
    /// With three colours the valid indices are 0 to 2, so 7 is brought down to 2 and -1 up to 0.
    /// In the third column, -1 is no colour: it marks the rows where the whole record is refused
    /// and the default look is expected.
    /// </summary>
    public static TheoryData<string, string, int, string> DamagedShowerMembers() => new()
    {
        // stored member of the shower, then the look it ends with and the error logged
        { "colour past the end", "{\"Id\":\"00000000-0000-4000-8000-00000000000c\",\"ColorIndex\":7}", 2, "outside the 3 colours" },
        { "colour below zero", "{\"Id\":\"00000000-0000-4000-8000-00000000000c\",\"ColorIndex\":-1}", 0, "outside the 3 colours" },
        { "a look it does not offer", "{\"Id\":\"00000000-0000-4000-8000-0000000000ee\",\"ColorIndex\":0}", -1, "which it does not offer" },
        { "not a record", "oops", -1, "does not read" },
    };

    [Theory]
    [MemberData(nameof(DamagedShowerMembers))]
    public void A_damaged_member_is_brought_into_range_or_refused_with_an_error_and_the_other_object_keeps_its_look(
        string what, string member, int colourKept, string error)
    {
        // The damaged text has to be in the store before the fixture starts, since looks are read
        // at start. The Spawner's member is valid and acts as the control.
        using var f = new CustomizationFixture(before: store => store.SetString(CustomizationFixture.SaveKey, Map(
            (CustomizationFixture.SpawnerId, CustomizationFixture.Record(BLook, 0)), (CustomizationFixture.ShowerId, member))));

        Assert.Equal("B", f.Spawner.GetSelectedPreset!.Name);
        if (colourKept >= 0) Assert.Equal((f.C, colourKept), (f.Shower.GetSelectedPreset, f.Shower.GetSelectedPresetColorIndex));
        else Assert.Same(f.A, f.Shower.GetSelectedPreset); // the default, rather than no look at all
        // The expected error must be there, and no error may mention the Spawner.
        Assert.True(f.Errors.Any(e => e.Contains(error)) && f.Errors.All(e => !e.Contains("Spawner")), $"{what}: {string.Join(" | ", f.Errors)}");
        Assert.Equal(CustomizationFixture.Record(f.B, 0), f.Stored()[CustomizationFixture.SpawnerId]);
    }

    /// <summary>
    /// Lends its ID to Record before any fixture, and so any real look B, exists. The ID must stay
    /// equal to that of the fixture's B.
    /// </summary>
    private static readonly CustomizationPreset BLook = new() { ID = "00000000-0000-4000-8000-00000000000b" };

    [Fact]
    public void A_member_that_is_not_a_text_costs_only_its_object_and_a_text_that_is_no_object_costs_all_with_an_error()
    {
        // The Spawner's member is a bare number. The Shower's record goes through ToJson once
        // more, which makes it a quoted text and so a valid member.
        using (var f = new CustomizationFixture(before: store => store.SetString(CustomizationFixture.SaveKey,
                   $"{{\"{CustomizationFixture.SpawnerId}\":5,\"{CustomizationFixture.ShowerId}\":{GeneralJson.ToJson(CustomizationFixture.Record(BLook, 0))}}}")))
        {
            Assert.Equal((f.C, f.B), (f.Spawner.GetSelectedPreset, f.Shower.GetSelectedPreset));
            Assert.Single(f.Errors, e => e.Contains("is not a text"));
        }

        // Valid JSON, but an array: no member can be read, so both objects fall back to their
        // defaults.
        using var broken = new CustomizationFixture(before: store => store.SetString(CustomizationFixture.SaveKey, "[1, 2]"));
        Assert.Equal((broken.C, broken.A), (broken.Spawner.GetSelectedPreset, broken.Shower.GetSelectedPreset));
        Assert.Contains(broken.Errors, e => e.Contains("not a JSON object"));
    }

    [Fact]
    public void A_save_keeps_the_stored_look_of_an_object_missing_from_the_scene()
    {
        const string gone = "5e5e5e5e-0000-4000-8000-000000000000";
        using var f = new CustomizationFixture(before: store => store.SetString(CustomizationFixture.SaveKey,
            Map((gone, CustomizationFixture.Record(BLook, 0)))));

        f.Spawner.SetPreset(f.A, 0);

        var stored = f.Stored();
        Assert.Equal(CustomizationFixture.Record(BLook, 0), stored[gone]);
        // The absent object's member plus those of the Spawner and the Shower: saving merges into
        // the stored map and does not replace it.
        Assert.Equal(3, stored.Count);
    }
}
