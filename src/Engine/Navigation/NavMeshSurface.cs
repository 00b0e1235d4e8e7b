namespace Engine;

/// <summary>
/// Bakes the scene's navigation mesh once before its first frame, when every object of the scene has been
/// created and its colliders are in the physics world.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    public NavMeshBuildSettings settings = new();

    protected override void OnStart() => Runtime.Current.Navigation.Bake(settings);
}
