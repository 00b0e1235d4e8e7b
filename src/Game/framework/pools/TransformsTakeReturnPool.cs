/// <summary>A take/return pool of transforms whose copies start inactive when <see cref="disableOnSpawn"/> is set.</summary>
public sealed class TransformsTakeReturnPool : TakeReturnPool<Transform>
{
    public bool disableOnSpawn;

    protected override void OnObjectAddedToPool(Transform poolObject)
    {
        base.OnObjectAddedToPool(poolObject);
        poolObject.GameObject.SetActive(!disableOnSpawn);
    }
}
