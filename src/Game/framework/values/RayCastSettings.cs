/// <summary>A ray's origin, length and layer mask, set inside the component that casts it.</summary>
[Serializable]
public sealed class RayCastSettings
{
    public Transform originTransform = null!;
    public float distance;
    public LayerMask layerMask;

    public float GetDistance => distance;
    public LayerMask GetLayerMask => layerMask;

    /// <summary>From the origin along its forward direction (a zero direction when forward has no length).</summary>
    public Ray GetRay() => new(originTransform.Position, originTransform.Forward);
}
