/*
 * Checks the game's real item definition files, so a mistake in the data fails here with the
 * asset's name and not during play. Two tests walk the files on disk, which also catches a file
 * that does not load as an item; the translation test goes through the loaded definitions. The
 * load test gathers IDs across the whole folder to find duplicates and ends by requiring an
 * error-free log.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>Every authored item definition: a unique GUID, a kind that exists, references that resolve, a stack
/// size above 0 and a name in all nine languages. Each failure names the asset.</summary>
public sealed partial class ItemConfigsLintTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Anchored at both ends and limited to a-f, so upper-case letters, braces or surrounding text
    /// are rejected.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex Guid();

    private static IEnumerable<string> Files() =>
        Directory.EnumerateFiles(Path.Combine(AssetStore.DefaultResourcesFolder, "ItemConfigs"), "*.json", SearchOption.AllDirectories);

    [Fact]
    public void Every_item_definition_loads_as_an_item_of_a_known_kind_with_a_unique_guid()
    {
        HomesteadScenes.Register(_rt);
        var files = Files().ToList();
        // Without this, a wrong or empty folder would pass, since the loop would have nothing to
        // check.
        Assert.NotEmpty(files);
        var ids = new Dictionary<string, string>();
        foreach (var file in files)
        {
            // The asset path is made from the file name alone, without any subfolder the recursive
            // search went through.
            string path = "ItemConfigs/" + Path.GetFileNameWithoutExtension(file);
            var config = Assets.Load<ItemConfig>(path);
            Assert.True(config is not null, $"{path} does not load as an item definition");
            Assert.True(Guid().IsMatch(config.ID), $"{path}: ID \"{config.ID}\" is not a lower-case GUID");
            // TryAdd keeps the earlier path when the ID is taken, so the message can name both
            // assets.
            Assert.True(ids.TryAdd(config.ID, path), $"{path} shares its ID with {ids.GetValueOrDefault(config.ID)}");
            Assert.DoesNotContain(null, config.InteractionItemTypes);
            Assert.True(config.InventoryIcon is not null, $"{path} has no icon");
            Assert.True(config.HandViewTemplate is not null, $"{path} has no hand model");
            Assert.True(config.WorldItemTemplate is not null, $"{path} has no world object");
            // Only these three kinds carry extra demands; other kinds need just the checks above.
            switch (config)
            {
                case SeedContainerConfig seed: Assert.True(seed.PlantConfig is not null, $"{path} names no plant"); break;
                case TrashBagConfig bag: Assert.True(bag.FullTrashBagConfig is not null, $"{path} names no full bag"); break;
                case WaterContainerConfig can: Assert.True(can.MaxWaterCapacity > 0, $"{path} holds no water"); break;
            }
        }
        // Loading may log an error and still return a definition that passes the checks above, so
        // any logged error fails the test too.
        var errors = _rt.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void Every_authored_stack_size_is_above_zero()
    {
        foreach (var file in Files())
        {
            // Reads the raw JSON because a loaded definition reports a size of 0 or less as 1,
            // which would hide the mistake.
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            // A file may leave StackSize out; only a written value is checked.
            if (doc.RootElement.TryGetProperty("StackSize", out var size))
                Assert.True(size.GetInt32() > 0, $"{Path.GetFileName(file)}: StackSize {size.GetInt32()} must be above 0");
        }
    }

    [Fact]
    public void Every_item_name_is_translated_in_all_nine_languages()
    {
        HomesteadScenes.Register(_rt);
        foreach (var config in Assets.LoadAll<ItemConfig>(ItemConfigLocator.Folder))
        {
            var row = LocalizationManager.Data.GetLocalizationItem(config.PublicName, false);
            Assert.True(row is not null, $"{config.AssetPath}: name key \"{config.PublicName}\" is not in the localization table");
            // The languages come from the manager's list, so one added there is checked here
            // without a change.
            foreach (var language in LocalizationManager.LanguageList)
                Assert.False(string.IsNullOrWhiteSpace(row.TextFor(language)), $"{config.AssetPath}: no {language} name");
        }
    }
}
