namespace Engine;

/// <summary>
/// Assets by path, over the content/Resources folder next to the binaries. Paths are relative to that folder,
/// use '/', and leave out the extension ("ItemConfigs/Carrot"). Kinds:
/// <list type="bullet">
/// <item>data assets: .json files whose "type" names a <see cref="DataAsset"/> class (see there for the shape);</item>
/// <item>text assets: any file, loaded as <see cref="TextAsset"/>;</item>
/// <item>prefabs: builders registered in code; the template is built once, outside every scene and without hooks,
/// and copied with <see cref="Runtime.Instantiate(GameObject, Transform?)"/>;</item>
/// <item>other engine objects made in code (sounds, images) registered under a path.</item>
/// </list>
/// Each path gives one shared instance per runtime. A missing asset reads as null and is logged once (a deleted
/// file must not go unnoticed); a malformed one is logged.
/// </summary>
public sealed class AssetStore
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, EngineObject> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<GameObject>> _prefabBuilders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextAsset> _texts = new(StringComparer.Ordinal);
    private readonly DataAssetReader _data;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    internal AssetStore(Runtime runtime, string resourcesFolder)
    {
        _runtime = runtime;
        ResourcesFolder = Path.GetFullPath(resourcesFolder);
        _data = new DataAssetReader(this);
    }

    /// <summary>content/Resources beside the game's binaries.</summary>
    public static string DefaultResourcesFolder => Path.Combine(AppContext.BaseDirectory, "content", "Resources");

    public string ResourcesFolder { get; }

    public void RegisterPrefab(string path, Func<GameObject> build)
    {
        string key = Normalize(path);
        _prefabBuilders[key] = build;
        _registered.Remove(key);
    }

    public void Register(string path, EngineObject asset) => _registered[Normalize(path)] = asset;

    public T? Load<T>(string path) where T : class
    {
        if (Load(typeof(T), path) is T found) return found;
        string key = Normalize(path);
        bool there = key.Length == 0 || _registered.ContainsKey(key) || _prefabBuilders.ContainsKey(key) || TextFile(key) != null;
        if (!there && _reportedMissing.Add(key))
            Log.Error($"The asset \"{key}\" ({typeof(T).Name}) is missing from {ResourcesFolder}.");
        return null;
    }

    public object? Load(Type type, string path)
    {
        string key = Normalize(path);
        if (key.Length == 0) return null;
        if (_registered.TryGetValue(key, out var registered)) return Fit(registered, type);
        if (_prefabBuilders.ContainsKey(key)) return Fit(Prefab(key), type);
        if (type == typeof(TextAsset)) return Text(key);
        bool wantsData = typeof(DataAsset).IsAssignableFrom(type) || type.IsAssignableFrom(typeof(DataAsset));
        if (wantsData && _data.Load(key, JsonFile(key)) is { } data && type.IsInstanceOfType(data)) return data;
        return type.IsAssignableFrom(typeof(TextAsset)) ? Text(key) : null;
    }

    public T[] LoadAll<T>(string folder) where T : class
    {
        string prefix = Normalize(folder);
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in _registered.Keys.Concat(_prefabBuilders.Keys))
            if (IsUnder(key, prefix)) keys.Add(key);
        foreach (var key in FileKeys(prefix)) keys.Add(key);
        var found = new List<T>();
        foreach (var key in keys)
            if (Load(typeof(T), key) is T asset) found.Add(asset);
        return found.ToArray();
    }

    public T? FindById<T>(string id) where T : DataAsset => _data.FindById(id) as T;

    /// <summary>Every data-asset path under content/Resources, for content checks.</summary>
    public IEnumerable<string> DataAssetPaths() => _data.AllPaths();

    /// <summary>
    /// Rewrites a text file of the resources folder (a path with its extension), whole or not at all: the text goes to
    /// a temp file that is renamed over the old one. The file's text asset reads anew afterwards. False, logged,
    /// when it cannot be written; the old file then stays as it was.
    /// </summary>
    public bool WriteText(string file, string text)
    {
        string key = Normalize(file);
        string path = Path.GetFullPath(Path.Combine(ResourcesFolder, key));
        if (key.Length == 0 || !path.StartsWith(ResourcesFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Error($"Not writing \"{file}\": it is not a file of {ResourcesFolder}.");
            return false;
        }
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {e.Message}");
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            return false;
        }
        _texts.Remove(KeyOf(path));
        return true;
    }

    /// <summary>The members of loaded data assets that did not read (dangling references among them).</summary>
    internal IReadOnlyList<string> DataMemberProblems => _data.MemberProblems;

    internal IEnumerable<GameObject> Templates() => _registered.Values.OfType<GameObject>();

    internal string? JsonFile(string key)
    {
        string file = Path.Combine(ResourcesFolder, key + ".json");
        return File.Exists(file) ? file : null;
    }

    internal IEnumerable<string> FileKeys(string prefix)
    {
        string dir = Path.Combine(ResourcesFolder, prefix);
        if (!Directory.Exists(dir)) return Array.Empty<string>();
        return Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            .Where(f => !Path.GetFileName(f).StartsWith('.'))
            .Select(KeyOf)
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);
    }

    private string KeyOf(string file)
    {
        string rel = Path.GetRelativePath(ResourcesFolder, file).Replace('\\', '/');
        int dot = rel.LastIndexOf('.');
        return dot > rel.LastIndexOf('/') + 1 ? rel[..dot] : rel;
    }

    private static bool IsUnder(string key, string prefix) => prefix.Length == 0 || key.StartsWith(prefix + "/", StringComparison.Ordinal);

    internal static string Normalize(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "";
        return path.Trim().Replace('\\', '/').Trim('/');
    }

    private static object? Fit(EngineObject asset, Type type)
    {
        if (type.IsInstanceOfType(asset)) return asset;
        return asset is GameObject go && typeof(Component).IsAssignableFrom(type) ? go.GetComponent(type) : null;
    }

    private GameObject Prefab(string key)
    {
        var scenes = _runtime.Scenes;
        bool wasBuilding = scenes.BuildingTemplate;
        scenes.BuildingTemplate = true;
        try
        {
            var template = _prefabBuilders[key]();
            template.Name = template.Name.Length > 0 ? template.Name : key;
            _registered[key] = template;
            return template;
        }
        finally
        {
            scenes.BuildingTemplate = wasBuilding;
        }
    }

    private TextAsset? Text(string key)
    {
        if (_texts.TryGetValue(key, out var cached)) return cached;
        string? file = TextFile(key);
        if (file is null) return null;
        try
        {
            var text = new TextAsset(Path.GetFileName(key), File.ReadAllText(file));
            _texts[key] = text;
            return text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read the asset {key}: {e.Message}");
            return null;
        }
    }

    private string? TextFile(string key)
    {
        string dir = Path.GetDirectoryName(Path.Combine(ResourcesFolder, key))!;
        if (!Directory.Exists(dir)) return null;
        string stem = Path.GetFileName(key);
        return Directory.EnumerateFiles(dir, stem + ".*")
            .Where(f => Path.GetFileNameWithoutExtension(f) == stem)
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
    }
}
