namespace Engine;

/// <summary>The current runtime's assets, read the way game code expects. See <see cref="AssetStore"/>.</summary>
public static class Assets
{
    private static AssetStore S => Runtime.Current.Assets;

    /// <summary>The asset at a path relative to content/Resources, without extension; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class => S.Load<T>(path);

    /// <summary>Every asset of type T in a folder and its subfolders, in path order.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => S.LoadAll<T>(folder);

    /// <summary>The data asset with this GUID id, or null.</summary>
    public static T? FindById<T>(string id) where T : DataAsset => S.FindById<T>(id);

    public static void RegisterPrefab(string path, Func<GameObject> build) => S.RegisterPrefab(path, build);
    public static void Register(string path, EngineObject asset) => S.Register(path, asset);
}
