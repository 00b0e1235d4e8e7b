/// <summary>
/// The homestead's stations that the crosshair must find and whose features do not use it yet (the chopping stump
/// and the sell stall) get an <see cref="Interactive"/> on their collider's object. It starts switched off,
/// so the crosshair offers nothing until the station's own feature takes it (GetComponent), wires its reaction and
/// switches it on. Runs after the colliders.
/// </summary>
public sealed class StationInteractivesInstaller : IFeatureInstaller
{
    private static readonly string[] Stations = ["ChoppingStump", "Stall"];

    public void Install(SceneBuild scene)
    {
        foreach (var root in Runtime.Current.Scenes.ActiveScene.Roots.ToArray()) Visit(root);
    }

    private static void Visit(Transform t)
    {
        var go = t.GameObject;
        if (Array.IndexOf(Stations, go.Name) >= 0 && go.GetComponent<Collider>() != null && go.GetComponent<Interactive>() == null)
            go.AddComponent<Interactive>().disableOnStart = true;
        foreach (var child in t.Children) Visit(child);
    }
}
