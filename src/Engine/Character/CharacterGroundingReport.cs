namespace Engine;

/// <summary>What the ground probe of the last physics step found under the capsule.</summary>
public struct CharacterGroundingReport
{
    /// <summary>Found ground within the slope limit and stands on it.</summary>
    public bool IsStableOnGround;
    /// <summary>Found any surface under the capsule, stable or not.</summary>
    public bool FoundAnyGround;
    public Vector3 GroundNormal;
    public Vector3 GroundPoint;
    public Collider? GroundCollider;
}
