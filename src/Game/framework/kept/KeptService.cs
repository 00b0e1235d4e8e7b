/// <summary>
/// The app-wide services that keep their first instance, survive every scene load and remove any later copy.
/// A service counts as registered only while it lives among the current runtime's kept objects, so one left
/// behind by a finished runtime (or destroyed at quit) reads as absent.
/// </summary>
public static class KeptService
{
    /// <summary>The slot's service while it lives among the current runtime's kept objects; else null.</summary>
    public static T? Live<T>(Service<T> slot) where T : Component =>
        slot.Value is { } instance && instance.GameObject.Scene == Runtime.Current.Scenes.KeptScene ? instance : null;

    /// <summary>
    /// Registers a newly created service: detached from its parent and kept across loads. When one is already
    /// registered, removes only the new component (its object and other components stay) and returns false.
    /// </summary>
    public static bool TryRegister<T>(T service, Service<T> slot) where T : Component
    {
        if (Live(slot) != null)
        {
            GameObject.DestroyImmediate(service);
            return false;
        }
        slot.Value = service;
        service.Transform.SetParent(null, worldPositionStays: true);
        Runtime.Current.Scenes.KeepAcrossLoads(service.GameObject);
        return true;
    }
}
