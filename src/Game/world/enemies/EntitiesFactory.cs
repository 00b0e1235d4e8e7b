/// <summary>Makes enemies from their templates.</summary>
public sealed class EntitiesFactory : Behaviour
{
    public static Entity CreateEntity(Entity template, Vector3 position, Quaternion rotation) =>
        GameObject.Instantiate(template, position, rotation);
}
