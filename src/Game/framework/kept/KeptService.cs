/// <summary>
/// The app-wide services that keep their first instance, survive every scene load and remove any later copy.
/// A service counts as registered only while it lives among the current runtime's kept objects, so one left
/// behind by a finished runtime (or destroyed at quit) reads as absent.
/// </summary>
public static class KeptService
{
    /// <summary>The instance while it is registered in the current runtime; else null.</summary>
    public static T? Live<T>(T? instance) where T : Component =>
        instance.Exists() && Runtime.CurrentOrNull is { } rt && instance.GameObject.Scene == rt.Scenes.KeptScene
            ? instance
            : null;

    /// <summary>
    /// Registers a newly created service: detached from its parent and kept across loads. When one is already
    /// registered, removes only the new component (its object and other components stay) and returns false.
    /// </summary>
    public static bool TryRegister<T>(T service, ref T? instance) where T : Component
    {
        if (Live(instance) != null)
        {
            GameObject.DestroyImmediate(service);
            return false;
        }
        instance = service;
        service.Transform.SetParent(null, worldPositionStays: true);
        Runtime.Current.Scenes.KeepAcrossLoads(service.GameObject);
        return true;
    }
}
