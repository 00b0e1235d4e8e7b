using System.Collections;

/// <summary>
/// Brings the enemies of a night or a blood moon into the world, one per frame at random spawn points, and removes
/// every live one at once after a death.
/// </summary>
public sealed class EntitiesManager : Behaviour
{
    public static EntitiesManager? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<EntitiesManager> InstanceSlot = new();

    public List<EntityAmount> nightEntities = new();
    public List<EntityAmount> bloodMoonEntities = new();
    public List<Transform> spawnPoints = new();

    protected override void OnCreated() => Instance = this;

    public void SpawnNightEnemies() => SpawnEntities(nightEntities);

    public void SpawnBloodMoonEnemies() => SpawnEntities(bloodMoonEntities);

    public void SpawnEntities(List<EntityAmount> entities) => StartRoutine(SpawnEntitiesRoutine(entities));

    /// <summary>
    /// Each amount in list order, the next only once the one before is through. The amount's routine is run inside
    /// this one, so the next amount's first enemy comes in the very frame the last one finishes.
    /// </summary>
    public IEnumerator SpawnEntitiesRoutine(List<EntityAmount> entities)
    {
        foreach (var entityAmount in entities.ToArray())
        {
            var amount = SpawnEntities(entityAmount);
            while (amount.MoveNext()) yield return amount.Current;
        }
    }

    /// <summary>One enemy a frame while the count is below the amount.</summary>
    public IEnumerator SpawnEntities(EntityAmount entityAmount)
    {
        for (int i = 0; i < entityAmount.amount; i++)
        {
            SpawnEntity(entityAmount.entityTemplate);
            yield return null;
        }
    }

    public void SpawnEntity(Entity template)
    {
        var point = StaticFunctions.GetRandomElement(spawnPoints);
        if (point is null || !point.Exists() || !template.Exists()) return;
        EntitiesFactory.CreateEntity(template, point.Position, Quaternion.Identity);
    }

    /// <summary>Stops every spawning routine of the manager; enemies already made stay.</summary>
    public void StopAnyActiveSpawning() => StopAllRoutines();

    /// <summary>Every live enemy goes at the end of this frame, whatever it was doing.</summary>
    public void DespawnAllEntities()
    {
        foreach (var entity in StaticObjectsRegistry<Entity>.GetObjectsList.ToArray())
            if (entity.Exists()) GameObject.Destroy(entity.GameObject);
    }
}
