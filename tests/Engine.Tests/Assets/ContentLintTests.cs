/*
 * Tests the two checks of ContentLint: DataAssets, which reads JSON files from the resources
 * folder, and Scene, which walks live objects from given roots. Both return problems as text, each
 * starting with the path and member at fault, and the tests compare that text literally. StepSound
 * and Wiring are small subjects whose attributes and nullable marks decide what counts as a
 * problem. The constructor gives each test its own folder and runtime, with one registered clip
 * for valid references.
 */
namespace Engine.Tests.Assets;

public sealed class ContentLintTests : IDisposable
{
    /// <summary>
    /// ID is inherited from DataAsset, so the requirement is stated on the class by name instead of
    /// on the member.
    /// </summary>
    [Required(nameof(ID))]
    public sealed class StepSound : DataAsset
    {
        [Required] public AudioClip? Clip;
        [Required] public List<AudioClip> Variants = new();
        [Required] public string Surface { get; set; } = "";
        /// <summary>
        /// Not required: leaving it out is no problem, but naming an asset that does not exist
        /// still is.
        /// </summary>
        public StepSound? Fallback;
        public float Volume = 1f;
    }

    /// <summary>
    /// Sets reported fields beside ignored ones. Public non-nullable references, their list
    /// elements and the private field marked Authored must be set; nullable ones and the unmarked
    /// private field may stay null.
    /// </summary>
    private sealed class Wiring : Behaviour
    {
        public Transform Target = null!;
        public Transform? Optional = null;
        public List<Transform> Required = new();
        public List<Transform?> Loose = new();
        [Authored] private Light _light = null!;
        private Transform _runTime = null!;

        public void Set(Light light) => _light = light;
        public override string ToString() => $"{_light}{_runTime}";
    }

    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-lint-").FullName;
    private readonly Runtime _rt;

    public ContentLintTests()
    {
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, ResourcesFolder = _dir });
        // Registered in memory under this path, with no file behind it, so "Sounds/Step" resolves
        // in the JSON cases while "Sounds/Nope" does not.
        _rt.Assets.Register("Sounds/Step", AudioClip.Create("Step", new float[8], 1, 8000));
    }

    public void Dispose()
    {
        _rt.Dispose();
        Directory.Delete(_dir, true);
    }

    private void Write(string path, string json)
    {
        var file = Path.Combine(_dir, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    /// <summary>
    /// Expected problems are joined with '|', and an empty string means none. They come in
    /// alphabetical order: Surface precedes Variants although it is declared later. A required clip
    /// with a dangling path is reported twice, as missing and as unresolved, while the optional
    /// Fallback gives only the second.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "StepSound", "ID": "s-1", "Clip": "Sounds/Step", "Variants": ["Sounds/Step"], "Surface": "Grass" }""", "")]
    [InlineData("""{ "type": "StepSound", "Clip": "Sounds/Step", "Variants": ["Sounds/Step"], "Surface": "Grass" }""", "Steps/Grass.ID: missing")]
    [InlineData("""{ "type": "StepSound", "ID": "s-1", "Variants": ["Sounds/Step"], "Surface": "Grass" }""", "Steps/Grass.Clip: missing")]
    [InlineData("""{ "type": "StepSound", "ID": "s-1", "Clip": "Sounds/Step", "Variants": [], "Surface": "" }""", "Steps/Grass.Surface: missing|Steps/Grass.Variants: missing")]
    [InlineData("""{ "type": "StepSound", "ID": "s-1", "Clip": "Sounds/Nope", "Variants": ["Sounds/Step"], "Surface": "Grass" }""", "Steps/Grass.Clip: missing|Steps/Grass.Clip: no AudioClip at \"Sounds/Nope\"")]
    [InlineData("""{ "type": "StepSound", "ID": "s-1", "Clip": "Sounds/Step", "Variants": ["Sounds/Step"], "Surface": "Grass", "Fallback": "Steps/Gone" }""", "Steps/Grass.Fallback: no StepSound at \"Steps/Gone\"")]
    [InlineData("""{ "type": "StepSound", "ID": "s-1", "Clip": "Sounds/Step", "Variants": ["Sounds/Step"], "Surface": "Grass", "Volum": 2 }""", "Steps/Grass.Volum: StepSound has no such member")]
    public void The_data_asset_lint_names_each_missing_or_dangling_member_by_asset_path(string json, string expected)
    {
        Write("Steps/Grass.json", json);
        var problems = ContentLint.DataAssets(_rt.Assets);
        // Splitting an empty string yields one empty entry, not an empty array, so the case
        // without problems is handled apart.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split('|'), problems);
    }

    [Fact]
    public void The_data_asset_lint_names_a_file_that_is_not_an_asset_class()
    {
        Write("Steps/Odd.json", """{ "type": "NoSuchClass" }""");
        Assert.Contains("Steps/Odd: does not load as a data asset", ContentLint.DataAssets(_rt.Assets));
    }

    [Fact]
    public void The_scene_lint_names_every_unset_or_destroyed_non_nullable_reference_by_object_path_component_and_field()
    {
        var root = new GameObject("Farm");
        var shed = new GameObject("Shed");
        shed.Transform.SetParent(root.Transform);
        var wiring = shed.AddComponent<Wiring>();
        var gone = new GameObject("Gone");
        wiring.Required.Add(root.Transform);
        wiring.Required.Add(null!);
        wiring.Required.Add(gone.Transform);
        wiring.Loose.Add(null);
        // Destroyed only after its transform went into the list, so entry 2 is a reference to a
        // dead object, which the lint must tell from the null in entry 1.
        GameObject.DestroyImmediate(gone);

        // Only the root is passed in; the component sits on its child, so the lint has to descend,
        // and the path reads "Farm/Shed".
        var problems = ContentLint.Scene([root.Transform]);
        Assert.Equal([
            "Farm/Shed.Wiring.Target: unset",
            "Farm/Shed.Wiring.Required[1]: unset",
            "Farm/Shed.Wiring.Required[2]: points at a destroyed object",
            "Farm/Shed.Wiring._light: unset",
        ], problems);

        wiring.Target = root.Transform;
        // Removes the null and the destroyed entry, leaving the valid one at index 0. With Target
        // and _light set as well, nothing remains to report.
        wiring.Required.RemoveRange(1, 2);
        wiring.Set(new GameObject("Sun").AddComponent<Light>());
        Assert.Empty(ContentLint.Scene([root.Transform]));
    }
}
