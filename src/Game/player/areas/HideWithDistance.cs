/// <summary>Shows its target only while the player is nearer than the distance; written every frame.</summary>
public sealed class HideWithDistance : Behaviour
{
    public GameObject target = null!;
    public float maxDistance;

    protected override void OnUpdate()
    {
        float distance = Vector3.Distance(target.Transform.Position, PlayerData.PlayerTransform.Position);
        target.SetActive(distance < maxDistance);
    }
}
