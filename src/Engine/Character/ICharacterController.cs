namespace Engine;

/// <summary>
/// What a <see cref="CharacterMotor"/> asks of the code that drives it. Once per physics step, with the step's time,
/// the motor calls: <see cref="BeforeCharacterUpdate"/>, (overlap solving and ground probing)
/// <see cref="PostGroundingUpdate"/>, <see cref="UpdateRotation"/>, <see cref="UpdateVelocity"/>, (the move, with the
/// hit hooks for each surface it meets) and last <see cref="AfterCharacterUpdate"/>.
/// <see cref="IsColliderValidForCollisions"/> is asked for every collider the capsule could touch.
/// </summary>
public interface ICharacterController
{
    void BeforeCharacterUpdate(float deltaTime);
    void PostGroundingUpdate(float deltaTime);
    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);
    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);
    void AfterCharacterUpdate(float deltaTime);

    /// <summary>False lets the capsule pass through the collider.</summary>
    bool IsColliderValidForCollisions(Collider collider);

    /// <summary>The ground probe found this surface under the capsule.</summary>
    void OnGroundHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report);

    /// <summary>The move ran into this surface.</summary>
    void OnMovementHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report);

    /// <summary>Last word on whether a hit counts as stable ground, before the motor acts on it.</summary>
    void ProcessHitStabilityReport(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, Vector3 atCharacterPosition,
        Quaternion atCharacterRotation, ref HitStabilityReport report);

    /// <summary>The capsule was found overlapping this collider and pushed out of it.</summary>
    void OnDiscreteCollisionDetected(Collider hitCollider);
}
