/// <summary>
/// Moves its child clouds along its own forward axis (the wind's, when it follows the wind) and brings each back in
/// on the far side once it has drifted past the edge, so the sky never empties.
/// </summary>
public sealed class CloudDrift : Behaviour
{
    public float speed = 2.5f;
    public float halfExtent = 120f;

    protected override void OnUpdate()
    {
        float step = speed * Time.DeltaTime;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var cloud = Transform.GetChild(i);
            var p = cloud.LocalPosition;
            p.Z += step;
            if (p.Z > halfExtent) p.Z -= 2f * halfExtent;
            cloud.LocalPosition = p;
        }
    }
}
