/// <summary>
/// Brings the enemies of a night or a blood moon into the world. Until enemies exist the phases ask it to spawn and
/// stop, and nothing appears.
/// </summary>
public sealed class EntitiesManager : Behaviour
{
    public static EntitiesManager? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<EntitiesManager> InstanceSlot = new();

    protected override void OnCreated() => Instance = this;

    public void SpawnNightEnemies() { }

    public void SpawnBloodMoonEnemies() { }

    /// <summary>Stops every spawning routine of the manager; enemies already made stay.</summary>
    public void StopAnyActiveSpawning() => StopAllRoutines();

    /// <summary>Destroys every live enemy at once; they leave the registry as their objects go.</summary>
    public void DespawnAllEntities()
    {
        foreach (var entity in StaticObjectsRegistry<Entity>.GetObjectsList.ToArray())
            if (entity.Exists()) GameObject.Destroy(entity.GameObject);
    }
}
