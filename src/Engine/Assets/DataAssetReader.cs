/*
 * Load looks in the cache, parses the file, has Create construct the class that "type" names,
 * caches the instance and only then lets Populate set its members. FindById turns an ID into a key
 * through an index built on first use and ends in the same Load, so a lookup by path and one by ID
 * share an instance. A file that fails yields null, while a member that fails is logged, added to
 * MemberProblems and skipped. Keys and file names come from the AssetStore.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>Reads data-asset files into shared instances and finds them by GUID id.</summary>
internal sealed class DataAssetReader
{
    private const string TypeMember = "type";
    // Authored files may carry comments and trailing commas.
    private static readonly JsonDocumentOptions Authored = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    /// <summary>
    /// Static, so shared by all readers and touched only under the lock in Resolve. Only classes
    /// that were found are stored; an unknown name is searched again each time, which lets a
    /// later-loaded assembly supply it.
    /// </summary>
    private static readonly Dictionary<string, Type?> TypesByName = new(StringComparer.Ordinal);

    private readonly AssetStore _store;
    /// <summary>
    /// A null value means the file was tried and gave no asset, or is being read right now; a
    /// missing key means it was never tried.
    /// </summary>
    private readonly Dictionary<string, DataAsset?> _loaded = new(StringComparer.Ordinal);
    /// <summary>
    /// Used only to list a class's members and their setters; the JSON values themselves are
    /// converted with _values.
    /// </summary>
    private readonly JsonSerializerOptions _members;
    private readonly JsonSerializerOptions _values;
    /// <summary>
    /// Null until the first FindById, then kept for the reader's lifetime, so IDs in files added or
    /// edited later are not picked up.
    /// </summary>
    private Dictionary<string, string>? _idIndex;

    /// <summary>Every member that did not read, as "asset path.member: why", for the content lint.</summary>
    public List<string> MemberProblems { get; } = new();

    public DataAssetReader(AssetStore store)
    {
        _store = store;
        _members = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        _values = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // Each member's value is read again from its own text, comments and trailing commas included.
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        JsonSetup.AddVectorConverters(_values);
        _values.Converters.Add(new System.Text.Json.Serialization.JsonStringEnumConverter());
        _values.Converters.Add(new AssetReferenceConverterFactory(store));
    }

    /// <summary>The asset in the file (loaded once; the same instance every time), or null when it does not read.</summary>
    public DataAsset? Load(string key, string? file)
    {
        if (_loaded.TryGetValue(key, out var cached)) return cached;
        // Not cached, so a later call that does have a file for this key can still load it.
        if (file is null) return null;
        // If parsing or Create fails, this null stays, and later calls return it without reading
        // the file or logging again.
        _loaded[key] = null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file), Authored);
            var asset = Create(key, doc.RootElement);
            if (asset is null) return null;
            // Cached before its members are read, so assets that name each other get the same instances.
            _loaded[key] = asset;
            Populate(asset, doc.RootElement);
            return asset;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Data asset {key}: could not read {file}: {e.Message}");
            return null;
        }
    }

    public DataAsset? FindById(string id)
    {
        if (string.IsNullOrEmpty(id)) return null;
        _idIndex ??= BuildIdIndex();
        return _idIndex.TryGetValue(id, out var key) ? Load(key, _store.JsonFile(key)) : null;
    }

    /// <summary>
    /// Lazy: each enumeration parses the files anew. Only the presence of a text "type" is checked,
    /// not that the class exists, so a file naming an unknown class is listed and the lint can
    /// report that it does not load.
    /// </summary>
    public IEnumerable<string> AllPaths() => _store.FileKeys("").Where(k => _store.JsonFile(k) is { } f && DeclaresType(f, out _));

    private DataAsset? Create(string key, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(TypeMember, out var t) || t.ValueKind != JsonValueKind.String)
            return null; // a plain JSON text, not a data asset
        var type = Resolve(t.GetString()!);
        if (type is null)
        {
            Log.Error($"Data asset {key}: \"{t.GetString()}\" is not a data asset class.");
            return null;
        }
        // The cast and the parameterless construction hold because Resolve only returns concrete
        // DataAsset classes with such a constructor. For key "ItemConfigs/CarrotSeed" the Name
        // becomes "CarrotSeed" and AssetPath keeps the whole key.
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        asset.Name = Path.GetFileName(key);
        asset.AssetPath = key;
        return asset;
    }

    private void Populate(DataAsset asset, JsonElement root)
    {
        var info = _members.GetTypeInfo(asset.GetType());
        foreach (var member in root.EnumerateObject())
        {
            if (member.Name == TypeMember) continue;
            var prop = info.Properties.FirstOrDefault(p => p.Name == member.Name);
            // Catches unknown names and members without a usable setter alike.
            if (prop?.Set is null)
            {
                Log.Error($"Data asset {asset.AssetPath}: {asset.GetType().Name} has no settable member \"{member.Name}\".");
                MemberProblems.Add($"{asset.AssetPath}.{member.Name}: {asset.GetType().Name} has no such member");
                continue;
            }
            try
            {
                // Converted one member at a time, so a bad value costs only that member, which
                // keeps the default its constructor gave it.
                prop.Set(asset, member.Value.Deserialize(prop.PropertyType, _values));
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                Log.Error($"Data asset {asset.AssetPath}: member \"{member.Name}\": {e.Message}");
                MemberProblems.Add($"{asset.AssetPath}.{member.Name}: {e.Message}");
            }
        }
    }

    /// <summary>The data-asset class with this full name, or the only one with this simple name.</summary>
    private static Type? Resolve(string name)
    {
        lock (TypesByName)
        {
            if (TypesByName.TryGetValue(name, out var known)) return known;
            var candidates = AppDomain.CurrentDomain.GetAssemblies()
                .SelectMany(LoadableTypes)
                .Where(t => typeof(DataAsset).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
                .Where(t => t.FullName == name || t.Name == name)
                .ToList();
            // A full-name match wins outright. With classes A.PlantConfig and B.PlantConfig,
            // "A.PlantConfig" finds the first, while "PlantConfig" has two candidates and no full
            // match, so it gives null and the error below.
            var found = candidates.FirstOrDefault(t => t.FullName == name) ?? (candidates.Count == 1 ? candidates[0] : null);
            if (found is null && candidates.Count > 1)
                Log.Error($"\"{name}\" names several data asset classes ({string.Join(", ", candidates.Select(t => t.FullName))}); use the full name.");
            if (found != null) TypesByName[name] = found;
            return found;
        }
    }

    private static IEnumerable<Type> LoadableTypes(System.Reflection.Assembly a)
    {
        // When some types of an assembly fail to load, the exception's Types array holds null in
        // their places; OfType drops those and keeps the rest.
        try { return a.GetTypes(); }
        catch (System.Reflection.ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }

    private Dictionary<string, string> BuildIdIndex()
    {
        var index = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in _store.FileKeys(""))
        {
            if (_store.JsonFile(key) is not { } file || !DeclaresType(file, out var id) || id.Length == 0) continue;
            // The first key in FileKeys order keeps a shared ID; later ones are logged and stay
            // reachable by path only.
            if (index.TryGetValue(id, out var other))
                Log.Error($"Data assets {other} and {key} share the ID {id}.");
            else index[id] = key;
        }
        return index;
    }

    /// <summary>
    /// True when the file is a JSON object with a text "type". The id is "" when "ID" is absent or
    /// not text, which still counts as a data asset but is left out of the index. An unreadable
    /// file gives false without logging.
    /// </summary>
    private static bool DeclaresType(string file, out string id)
    {
        id = "";
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file), Authored);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(TypeMember, out var t) || t.ValueKind != JsonValueKind.String)
                return false;
            if (root.TryGetProperty("ID", out var idValue) && idValue.ValueKind == JsonValueKind.String) id = idValue.GetString()!;
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
