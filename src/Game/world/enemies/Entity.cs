/// <summary>Marks a spawned enemy: it is in the live-entity registry from creation until it is destroyed.</summary>
public sealed class Entity : Behaviour
{
    protected override void OnCreated() => StaticObjectsRegistry<Entity>.Register(this);

    protected override void OnDestroyed() => StaticObjectsRegistry<Entity>.UnRegister(this);
}
