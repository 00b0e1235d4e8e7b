namespace Engine;

/// <summary>
/// Bakes the scene's navigation mesh from its first frame on, a slice each frame, when every object of the scene has
/// been created and its colliders are in the physics world: the first frame shows without waiting for the whole
/// bake, and anything that asks for the mesh sooner gets it finished at once.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    public NavMeshBuildSettings settings = new();

    protected override void OnStart() => Runtime.Current.Navigation.BakeOverFrames(settings);
}
