using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// Base of the game's data assets: tunable data loaded from a JSON file under content/Resources, one shared
/// instance per file, so assets compare by identity. A file looks like
/// <code>{ "type": "PlantConfig", "ID": "5b0c...", "growDays": 3, "seed": "ItemConfigs/CarrotSeed" }</code>
/// "type" names the class (its simple or full name; it must derive from DataAsset). Every other member sets the
/// public field or settable property of the same name (exact case); members the class lacks are reported.
/// A member whose type is another asset (a data asset, a prefab, a text) holds that asset's path, or for data
/// assets its "ID"; null or "" means none. Vectors are {"x","y","z"}, colours {"r","g","b","a"}, enums their
/// names or numbers; comments and trailing commas are allowed.
/// </summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>The asset's fixed GUID text; "" for assets that are only found by path.</summary>
    public string ID { get; set; } = "";

    /// <summary>The path it was loaded from, relative to content/Resources and without extension.</summary>
    [JsonIgnore]
    public string AssetPath { get; internal set; } = "";

    /// <summary>Faults the content lint reports beyond unset required members (a price below 1, say), each as
    /// "asset path.member: what is wrong".</summary>
    public virtual IEnumerable<string> ContentProblems() => [];
}
