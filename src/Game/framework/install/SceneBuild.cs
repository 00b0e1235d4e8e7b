/// <summary>
/// A scene while its installers run: the parts each installer provides for later ones, by type, and the HUD
/// canvases they share by name. Asking for a part nobody provided names the part, so a wrong build order reads plainly.
/// </summary>
public sealed class SceneBuild
{
    private readonly Dictionary<Type, object> _parts = new();
    private readonly Dictionary<string, Canvas> _canvases = new(StringComparer.Ordinal);

    /// <summary>Offers a part to the installers that follow; a second part of the same type replaces the first.</summary>
    public T Provide<T>(T part) where T : class
    {
        _parts[typeof(T)] = part;
        return part;
    }

    public T? Find<T>() where T : class => _parts.TryGetValue(typeof(T), out var part) ? (T)part : null;

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in this scene yet: install the feature that provides it earlier.");

    /// <summary>The HUD canvas of that name, made (as a root, with that sorting order) the first time it is asked for.</summary>
    public Canvas Canvas(string name, int sortingOrder = 0)
    {
        if (_canvases.TryGetValue(name, out var canvas)) return canvas;
        canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return _canvases[name] = canvas;
    }

    /// <summary>A data asset the scene cannot do without; its absence stops the build with the asset's path.</summary>
    public static T Load<T>(string path) where T : DataAsset =>
        Assets.Load<T>(path) ?? throw new InvalidOperationException($"The data asset \"{path}\" ({typeof(T).Name}) is missing or does not read.");

    /// <summary>Runs the installers in order on a fresh build.</summary>
    public static SceneBuild Run(IEnumerable<IFeatureInstaller> installers)
    {
        var scene = new SceneBuild();
        foreach (var installer in installers) installer.Install(scene);
        return scene;
    }
}
