namespace EnemiesAI;

/// <summary>A place where enemies knock: where to stand and what to face. Listed while enabled.</summary>
public sealed class KnockingPoint : Behaviour
{
    public Transform targetPosition = null!;
    public Transform targetRotation = null!;

    public Transform GetTargetPosition => targetPosition;
    public Transform GetTargetRotation => targetRotation;

    protected override void OnEnabled() => StaticObjectsRegistry<KnockingPoint>.Register(this);

    protected override void OnDisabled() => StaticObjectsRegistry<KnockingPoint>.UnRegister(this);
}
