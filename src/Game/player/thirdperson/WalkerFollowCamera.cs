/// <summary>Follows a target from a fixed offset, easing after it, and looks at a point above it.</summary>
public sealed class WalkerFollowCamera : Behaviour
{
    public Transform target = null!;
    public Vector3 offset = new(0f, 2.4f, -4.8f);
    public float lookHeight = 1.1f;
    /// <summary>How quickly the camera catches up; higher is tighter.</summary>
    public float sharpness = 6f;

    protected override void OnStart() => Place(1f);

    protected override void OnLateUpdate() => Place(Maths.SharpnessBlend(sharpness, Time.DeltaTime));

    private void Place(float blend)
    {
        if (!target.Exists()) return;
        Transform.Position = Vector3.Lerp(Transform.Position, target.Position + offset, blend);
        Transform.LookAt(Transform.Position - offset + Vector3.UnitY * lookHeight);
    }
}
