/*
 * Compares the two JSON facilities, RecordJson and GeneralJson, in what they write, what they
 * accept and how they report bad text. RecordJson handles objects, writing public fields only and
 * null strings as empty ones. GeneralJson also writes properties, lists, maps and a bare null. The
 * nested records below hold other records as JSON text, so a round trip passes through several
 * layers of escaping. Failures go to the current runtime's log, so each test creates a runtime
 * first.
 */
namespace Engine.Tests.Json;

public class JsonTests
{
    // Shaped like the game's stored inventory: each record nested in another is stored as its JSON text.
    private sealed class ItemData { public string ID = ""; public string InstanceSpecificData = ""; }
    private sealed class VolumeData { public int Count; public string InstanceData = ""; }
    private sealed class InventoryData { public int slotsCount; public List<string> slotsData = new(); }
    private sealed class Pose { public Vector3 Position; public Vector3 Rotation; }
    private class BaseRecord { public int First = 1; }
    /// <summary>
    /// Hidden is a property placed between two fields: the record writer leaves it out, while the
    /// general writer puts it in its declared place.
    /// </summary>
    private sealed class DerivedRecord : BaseRecord { public string Second = "b"; public int Hidden { get; set; } = 7; public int Third = 3; }
    private sealed class PlantData { public string? PlantConfigId = null; public float GrowingPercentage = 0f; }
    private sealed class TaskData { public bool IsCompleted; public string? SaveData; }
    private sealed class DayData { public int DayIndex; public List<TaskData> TasksSaveData = new(); }

    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    [Fact]
    public void Plain_records_are_compact_fields_in_declared_order_base_class_first()
    {
        using var rt = NewRuntime();
        Assert.Equal("""{"First":1,"Second":"b","Third":3}""", RecordJson.ToJson(new DerivedRecord()));
        Assert.Equal("""{"Position":{"x":1,"y":2.5,"z":-3},"Rotation":{"x":0,"y":90,"z":0.1}}""",
            RecordJson.ToJson(new Pose { Position = new(1, 2.5f, -3), Rotation = new(0, 90, 0.1f) }));
        // The null string comes out as an empty one, so null and empty cannot be told apart after
        // a record round trip.
        Assert.Equal("""{"PlantConfigId":"","GrowingPercentage":0}""", RecordJson.ToJson(new PlantData()));
    }

    [Fact]
    public void The_indented_record_writer_keeps_the_order_and_the_letters_one_member_a_line()
    {
        using var rt = NewRuntime();
        var text = RecordJson.ToIndentedJson(new DayData { DayIndex = 2, TasksSaveData = [new TaskData { SaveData = "Día" }] });
        // The accented letter must appear as itself, not as an escape. Line endings are normalised
        // on both sides, so neither the source file's nor the writer's choice matters.
        Assert.Equal("""
            {
              "DayIndex": 2,
              "TasksSaveData": [
                {
                  "IsCompleted": false,
                  "SaveData": "Día"
                }
              ]
            }
            """.ReplaceLineEndings("\n"), text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Nested_text_records_round_trip_through_both_facilities()
    {
        using var rt = NewRuntime();
        string item = GeneralJson.ToJson(new ItemData { ID = "a1b2", InstanceSpecificData = "{\"water\":0.5}" });
        string volume = GeneralJson.ToJson(new VolumeData { Count = 3, InstanceData = item });
        // Each level is a string inside the next, so its quotes are escaped again every time. The
        // braces after slotsData add to the list the class already created.
        string stored = RecordJson.ToJson(new InventoryData { slotsCount = 2, slotsData = { volume, "" } });

        // The layers are read with the facilities swapped: volume and item were written by
        // GeneralJson, and item is read back by RecordJson.
        var inventory = RecordJson.FromJson<InventoryData>(stored)!;
        Assert.Equal(2, inventory.slotsCount);
        Assert.Equal("", inventory.slotsData[1]);
        var back = GeneralJson.FromJson<VolumeData>(inventory.slotsData[0])!;
        Assert.Equal(3, back.Count);
        var itemBack = RecordJson.FromJson<ItemData>(back.InstanceData)!;
        Assert.Equal(("a1b2", "{\"water\":0.5}"), (itemBack.ID, itemBack.InstanceSpecificData));
        Assert.Empty(rt.Logger.Entries);
    }

    [Fact]
    public void Each_facility_reads_the_others_output()
    {
        using var rt = NewRuntime();
        var day = new DayData { DayIndex = 4, TasksSaveData = { new TaskData { IsCompleted = true, SaveData = "3" }, new TaskData() } };
        var viaGeneral = RecordJson.FromJson<DayData>(GeneralJson.ToJson(day))!;
        var viaRecord = GeneralJson.FromJson<DayData>(RecordJson.ToJson(day))!;
        foreach (var d in new[] { viaGeneral, viaRecord })
        {
            Assert.Equal(4, d.DayIndex);
            Assert.True(d.TasksSaveData[0].IsCompleted);
            Assert.Equal("3", d.TasksSaveData[0].SaveData);
        }
        // GeneralJson wrote a real null, which RecordJson reads as null. In the other direction
        // RecordJson had already written an empty string.
        Assert.Null(viaGeneral.TasksSaveData[1].SaveData);
        Assert.Equal("", viaRecord.TasksSaveData[1].SaveData);
    }

    [Fact]
    public void General_facility_writes_arrays_maps_and_null()
    {
        using var rt = NewRuntime();
        // A string that happens to contain JSON stays a string with escaped quotes and is not
        // embedded as an object.
        Assert.Equal("""["{\"a\":1}","x"]""", GeneralJson.ToJson(new List<string> { "{\"a\":1}", "x" }));
        Assert.Equal("[2,0,1]", GeneralJson.ToJson(new List<int> { 2, 0, 1 }));
        Assert.Equal("""{"k1":"v","k2":"{}"}""", GeneralJson.ToJson(new Dictionary<string, string> { ["k1"] = "v", ["k2"] = "{}" }));
        Assert.Equal("null", GeneralJson.ToJson(null));
        Assert.Equal("""{"First":1,"Second":"b","Hidden":7,"Third":3}""", GeneralJson.ToJson(new DerivedRecord()));

        Assert.Equal(new[] { 2, 0, 1 }, GeneralJson.FromJson<int[]>(" [2, 0,\n 1] "));
        Assert.Equal("v", GeneralJson.FromJson<Dictionary<string, string>>("""{"k1":"v"}""")!["k1"]);
        // The text null is a successful read with a null result, so true does not promise a value.
        // RecordJson treats the same text as a failure.
        Assert.True(GeneralJson.TryFromJson<string>("null", out var nothing));
        Assert.Null(nothing);
        Assert.True(GeneralJson.TryFromJson<int>("3", out var three));
        Assert.Equal(3, three);
    }

    [Fact]
    public void Floats_keep_their_value_and_use_invariant_text()
    {
        using var rt = NewRuntime();
        var pose = new Pose { Position = new(0.1f, 1e-7f, 123456.79f) };
        string json = RecordJson.ToJson(pose);
        // Floats are written with just the digits needed to read back the same value, with a point
        // as decimal separator whatever the culture.
        Assert.StartsWith("""{"Position":{"x":0.1,"y":1E-07,"z":123456.79}""", json);
        Assert.Equal(pose.Position, RecordJson.FromJson<Pose>(json)!.Position);
        Assert.Equal("[0.25,-1.5]", GeneralJson.ToJson(new[] { 0.25f, -1.5f }));
    }

    /// <summary>
    /// The cases cover empty and blank text, text cut short, valid JSON that is not an object, and
    /// a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{\"slotsCount\":")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("null")]
    [InlineData("{\"slotsCount\":\"many\"}")]
    public void Readers_report_bad_text_with_a_logged_error_and_never_throw(string text)
    {
        using var rt = NewRuntime();
        Assert.False(RecordJson.TryFromJson<InventoryData>(text, out var record));
        Assert.Null(record);
        // Plain null is valid for the general reader and would log nothing, so that case is
        // replaced with a number where a list is expected.
        Assert.Null(GeneralJson.FromJson<InventoryData>(text == "null" ? "{\"slotsData\":5}" : text));
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("JSON read failed"));
    }

    [Fact]
    public void Plain_record_writer_refuses_what_is_not_an_object()
    {
        using var rt = NewRuntime();
        // A refused write returns an empty string instead of throwing, and logs an error. The two
        // writes and the read below account for the three errors.
        Assert.Equal("", RecordJson.ToJson(new List<int> { 1 }));
        Assert.Equal("", RecordJson.ToJson(null));
        Assert.False(RecordJson.TryFromJson<List<string>>("[\"a\"]", out _));
        Assert.Equal(3, rt.Logger.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Missing_members_keep_defaults_and_unknown_ones_are_ignored()
    {
        using var rt = NewRuntime();
        // Third is found although it comes first in the text, and the nested Extra value is
        // skipped whole. First and Second keep their initial values, 1 and "b".
        var r = RecordJson.FromJson<DerivedRecord>("""{ "Third": 9, "Extra": [1, {"a": 2}] }""")!;
        Assert.Equal((1, "b", 9), (r.First, r.Second, r.Third));
    }
}
