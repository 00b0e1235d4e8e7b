/*
 * Exercises the asset store against real JSON files in a temporary resources folder. The
 * constructor creates the runtime on that folder and writes a small set of assets that refer to
 * one another; tests add further files with Write, load through Engine.Assets and then look at the
 * returned objects and the runtime's log. Both matter: some failures must give null silently,
 * others must leave an error naming the asset. The test framework makes a new instance per test,
 * so files and runtime are not shared, and Dispose removes them.
 */
namespace Engine.Tests.Assets;

public sealed class AssetStoreTests : IDisposable
{
    /// <summary>
    /// Its members cover the kinds of value a JSON asset can fill here: a number, references to
    /// another asset, a list of its own type, a vector, a component of a prefab and an enum.
    /// </summary>
    public sealed class SeedConfig : DataAsset
    {
        public int GrowDays;
        public PlantKind? Plant;
        public List<SeedConfig> Upgrades = new();
        public Vector3 Offset;
        public Marker? WorldTemplate;
        public Season Season;
    }

    public enum Season { Spring, Summer }

    public sealed class PlantKind : DataAsset
    {
        /// <summary>
        /// Closes a loop with SeedConfig.Plant: the carrot seed names the plant and the plant names
        /// the seed. Loading has to hand back the seed it already began instead of starting
        /// another.
        /// </summary>
        public SeedConfig? Seed;
        public string Title { get; set; } = "";
    }

    public sealed class Marker : Behaviour
    {
        /// <summary>
        /// Static, so it outlives a single test; a test that counts must set it to zero first.
        /// </summary>
        public static int CreatedCount;
        public int Value;
        protected override void OnCreated() => CreatedCount++;
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists by the time the
    /// runtime options name it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-assets-").FullName;
    private readonly Runtime _rt;

    public AssetStoreTests()
    {
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, ResourcesFolder = _dir });
        Write("Seeds/Carrot.json", """
            // authored by hand
            { "type": "SeedConfig", "ID": "c-1", "GrowDays": 3, "Plant": "Plants/Carrot", "Offset": {"x":1,"y":2,"z":3}, "Season": "Summer", }
            """);
        // Names the same carrot twice, once by ID and once by path, so both list entries must
        // resolve to one instance.
        Write("Seeds/Sub/Beet.json", """{ "type": "SeedConfig", "ID": "b-2", "GrowDays": 5, "Upgrades": ["c-1", "Seeds/Carrot"] }""");
        // Has no "type", so it can be read as text but is passed over when seeds are asked for.
        Write("Seeds/Notes.json", """{ "plain": true }""");
        Write("Plants/Carrot.json", """{ "type": "PlantKind", "ID": "p-1", "Seed": "c-1", "Title": "Carrot" }""");
        Write("LocalizationData.json", """{"LocalizationItems":[]}""");
    }

    public void Dispose()
    {
        // The runtime is shut down before the folder it reads from is deleted.
        _rt.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    private void Write(string rel, string text)
    {
        string path = Path.Combine(_dir, rel);
        // The relative path may name subfolders that do not exist yet, and writing a file does not
        // create them; for an existing folder this call changes nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private bool AnyError() => _rt.Logger.Entries.Any(e => e.Level == LogLevel.Error);

    [Fact]
    public void Data_assets_load_once_and_references_by_path_or_id_share_the_instance()
    {
        var carrot = Engine.Assets.Load<SeedConfig>("Seeds/Carrot")!;
        // Slashes at either end of the path make no difference: it names the same asset and
        // returns the same instance.
        Assert.Same(carrot, Engine.Assets.Load<SeedConfig>("/Seeds/Carrot/"));
        // The JSON sets no name; "Carrot" matches the last segment of the asset path.
        Assert.Equal((3, "c-1", "Carrot", new Vector3(1, 2, 3)), (carrot.GrowDays, carrot.ID, carrot.Name, carrot.Offset));
        Assert.Equal(Season.Summer, carrot.Season);
        Assert.Same(carrot, carrot.Plant!.Seed);
        Assert.Equal("Carrot", carrot.Plant.Title);
        var beet = Engine.Assets.Load<SeedConfig>("Seeds/Sub/Beet")!;
        Assert.Equal(new[] { carrot, carrot }, beet.Upgrades);
        Assert.Same(carrot, Engine.Assets.FindById<SeedConfig>("c-1"));
        Assert.False(AnyError());
    }

    [Fact]
    public void Load_all_walks_the_folder_in_path_order_and_keeps_only_the_type_asked()
    {
        var seeds = Engine.Assets.LoadAll<SeedConfig>("Seeds/");
        // Subfolders are included, Notes.json is left out, and asset paths carry no file
        // extension.
        Assert.Equal(new[] { "Seeds/Carrot", "Seeds/Sub/Beet" }, seeds.Select(s => s.AssetPath));
        Assert.Empty(Engine.Assets.LoadAll<PlantKind>("Seeds"));
        // As text, all three JSON files under Seeds count, whatever type they declare.
        Assert.Equal(3, Engine.Assets.LoadAll<TextAsset>("Seeds").Length);
        Assert.Empty(Engine.Assets.LoadAll<SeedConfig>("Nowhere"));
    }

    [Fact]
    public void Text_assets_and_missing_assets()
    {
        Assert.Equal("""{"LocalizationItems":[]}""", Engine.Assets.Load<TextAsset>("LocalizationData")!.Text);
        // An existing file of another kind, like an empty path, yields null without an error. Only
        // the absent file further down is logged.
        Assert.Null(Engine.Assets.Load<SeedConfig>("LocalizationData"));
        Assert.Null(Engine.Assets.Load<PlantKind>("Seeds/Carrot"));
        Assert.Null(Engine.Assets.Load<TextAsset>(""));
        Assert.False(AnyError());

        // A file deleted from a player's install is named in the log, once however often it is asked for.
        Assert.Null(Engine.Assets.Load<SeedConfig>("Seeds/Missing"));
        Assert.Null(Engine.Assets.Load<SeedConfig>("Seeds/Missing"));
        Assert.Single(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("\"Seeds/Missing\" (SeedConfig) is missing"));
    }

    [Fact]
    public void Prefabs_build_once_without_hooks_and_instantiate_as_copies()
    {
        Marker.CreatedCount = 0;
        int builds = 0;
        // The builder runs on demand, and its counter shows how often. Loading the object, loading
        // its component and resolving a JSON reference to it must together cost one build.
        Engine.Assets.RegisterPrefab("Props/Marker", () =>
        {
            builds++;
            var go = new GameObject("Marker");
            go.AddComponent<Marker>().Value = 4;
            new GameObject("Child").Transform.SetParent(go.Transform);
            return go;
        });
        Write("Seeds/WithTemplate.json", """{ "type": "SeedConfig", "WorldTemplate": "Props/Marker" }""");

        var template = Engine.Assets.Load<GameObject>("Props/Marker")!;
        Assert.Same(template.GetComponent<Marker>(), Engine.Assets.Load<Marker>("Props/Marker"));
        Assert.Same(template.GetComponent<Marker>(), Engine.Assets.Load<SeedConfig>("Seeds/WithTemplate")!.WorldTemplate);
        Assert.Equal(1, builds);
        // The template belongs to no scene and its OnCreated has not run, even though the builder
        // added the component in the usual way.
        Assert.Null(template.Scene);
        Assert.Empty(_rt.Scenes.ActiveScene.Roots);
        Assert.Equal(0, Marker.CreatedCount);

        // Instantiating is what runs OnCreated and puts an object into the active scene; the copy
        // keeps the value 4 and the child set up by the builder.
        var copy = _rt.Instantiate(template);
        Assert.Equal(1, Marker.CreatedCount);
        Assert.Equal(4, copy.GetComponent<Marker>()!.Value);
        Assert.Equal(1, copy.Transform.ChildCount);
        Assert.Same(_rt.Scenes.ActiveScene, copy.Scene);
    }

    /// <summary>
    /// The second argument is what the message must name besides the asset path: the member for a
    /// wrong value, a dangling reference or an unknown member, and the class for an unknown type.
    /// Text that breaks off midway has neither, so only the path is expected.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "SeedConfig", "GrowDays": "three" }""", "GrowDays")]
    [InlineData("""{ "type": "SeedConfig", "Plant": "Plants/None" }""", "Plant")]
    [InlineData("""{ "type": "SeedConfig", "Colour": 1 }""", "Colour")]
    [InlineData("""{ "type": "NoSuchConfig" }""", "NoSuchConfig")]
    [InlineData("""{ "type": "SeedConfig", """, "Seeds/Bad")]
    public void Bad_content_is_logged_naming_the_asset(string text, string named)
    {
        Write("Seeds/Bad.json", text);
        Engine.Assets.Load<SeedConfig>("Seeds/Bad");
        // Exactly one error per bad asset: a second entry for the same fault would fail here too.
        var error = Assert.Single(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("Seeds/Bad", error.Message);
        Assert.Contains(named, error.Message);
    }

    /// <summary>
    /// Comments stand at the start, middle and end of the list. The cases with a line comment use
    /// ordinary strings because they need a real line break to end it; in a raw literal, \n would
    /// stay two characters.
    /// </summary>
    [Theory]
    [InlineData("[ // the first upgrade\n \"c-1\", \"Seeds/Carrot\" ]")]
    [InlineData("""[ "c-1", /* and again by path */ "Seeds/Carrot", ]""")]
    [InlineData("[ \"c-1\",\n \"Seeds/Carrot\" // by path\n ]")]
    public void Comments_and_trailing_commas_inside_a_member_read_like_anywhere_else(string upgrades)
    {
        Write("Seeds/Commented.json", """{ "type": "SeedConfig", "Offset": { "x": 1, /* up */ "y": 2, "z": 3, }, "Upgrades": """ + upgrades + " }");
        var seed = Engine.Assets.Load<SeedConfig>("Seeds/Commented")!;

        Assert.Equal(2, seed.Upgrades.Count);
        Assert.Equal(new Vector3(1, 2, 3), seed.Offset);
        Assert.False(AnyError());
        // The lint reads the same file and must accept what the loader accepts, so no problem may
        // start with this asset's path.
        Assert.DoesNotContain(ContentLint.DataAssets(_rt.Assets), p => p.StartsWith("Seeds/Commented", StringComparison.Ordinal));
    }

    [Fact]
    public void A_list_that_does_not_read_fails_the_lint_naming_the_asset_and_member()
    {
        Write("Seeds/Broken.json", """{ "type": "SeedConfig", "Upgrades": { "first": "c-1" } }""");

        // An object where a list belongs does not stop the asset from loading: the member keeps
        // its empty list, and the fault appears in both the log and the lint.
        Assert.Empty(Engine.Assets.Load<SeedConfig>("Seeds/Broken")!.Upgrades);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Seeds/Broken") && e.Message.Contains("Upgrades"));
        Assert.Contains(ContentLint.DataAssets(_rt.Assets), p => p.StartsWith("Seeds/Broken.Upgrades:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_resource_text_file_is_rewritten_whole_and_read_anew_but_nothing_outside_the_folder_is()
    {
        Assert.Equal("""{"LocalizationItems":[]}""", Engine.Assets.Load<TextAsset>("LocalizationData")!.Text);

        // Takes the file name with its extension, unlike Load. The text was loaded just before, so
        // the next Load must return the new content and not the instance already held.
        Assert.True(_rt.Assets.WriteText("LocalizationData.json", "{\"LocalizationItems\":[{\"Name\":\"Día\"}]}"));

        Assert.Contains("Día", Engine.Assets.Load<TextAsset>("LocalizationData")!.Text);
        Assert.False(File.Exists(Path.Combine(_dir, "LocalizationData.json.tmp")));
        // The path climbs out of the resources folder, so the call returns false, logs an error
        // and leaves no file in the parent folder.
        Assert.False(_rt.Assets.WriteText("../outside.json", "{}"));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_dir)!, "outside.json")));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("outside.json"));
    }
}
