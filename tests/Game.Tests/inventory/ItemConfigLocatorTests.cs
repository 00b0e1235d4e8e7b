/*
 * Tests the lookup from item ID to definition against three small files in a temporary folder
 * instead of the game's own assets. The constructor writes the files and then opens a runtime on
 * that folder; Dispose closes the runtime before deleting the folder. The lookup is static but
 * follows the runtime, which the last test shows by opening a second one.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>The id lookup over a small folder of definitions.</summary>
public sealed class ItemConfigLocatorTests : IDisposable
{
    private const string Shared = "11111111-2222-3333-4444-555555555555";
    private readonly string _folder = Directory.CreateTempSubdirectory("items").FullName;
    private readonly Runtime _rt;

    public ItemConfigLocatorTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "ItemConfigs"));
        File.WriteAllText(Path.Combine(_folder, "ItemConfigs", "A.json"), $"{{\"type\":\"ItemConfig\",\"ID\":\"{Shared}\"}}");
        // B has A's ID but another kind, so the clash spans two definition types.
        File.WriteAllText(Path.Combine(_folder, "ItemConfigs", "B.json"), $"{{\"type\":\"WaterContainerConfig\",\"ID\":\"{Shared}\"}}");
        File.WriteAllText(Path.Combine(_folder, "ItemConfigs", "C.json"), "{\"type\":\"FishConfig\",\"ID\":\"c\"}");
        _rt = new Runtime(new RuntimeOptions { ResourcesFolder = _folder });
    }

    public void Dispose()
    {
        _rt.Dispose();
        Directory.Delete(_folder, true);
    }

    [Fact]
    public void Definitions_of_every_kind_are_found_and_a_shared_id_keeps_the_first()
    {
        Assert.IsType<FishConfig>(ItemConfigLocator.GetForId("c"));
        Assert.Equal("ItemConfigs/A", ItemConfigLocator.GetForId(Shared)!.AssetPath);
        // Three files give 2 entries, because B is dropped in favour of A and reported in a single
        // error.
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Info && e.Message == "Loaded 2 ItemConfigs.");
        Assert.Single(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("share the ID"));
    }

    [Fact]
    public void An_unknown_id_is_logged_and_yields_none()
    {
        Assert.Null(ItemConfigLocator.GetForId("nope"));
        Assert.True(_rt.Logger.Contains(LogLevel.Error, "ItemConfig with ID 'nope' not found!"));
    }

    [Fact]
    public void Each_runtime_builds_its_own_table()
    {
        var first = ItemConfigLocator.GetForId("c");
        using var next = new Runtime(new RuntimeOptions { ResourcesFolder = _folder });
        // The second runtime reads the same file, yet yields a different object, so definitions
        // must not be kept across runtimes.
        Assert.NotSame(first, ItemConfigLocator.GetForId("c"));
    }
}
