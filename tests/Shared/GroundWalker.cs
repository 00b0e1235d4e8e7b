/// <summary>
/// Drives a character motor in tests and benchmarks: along the ground at <see cref="Wish"/>, in the air falling under
/// gravity. Every other hook does nothing, and every collider counts. Shared by the test and bench projects.
/// </summary>
internal class GroundWalker(CharacterMotor motor) : ICharacterController
{
    /// <summary>Which way and how fast to walk, in metres a second.</summary>
    public Vector3 Wish;

    public virtual void BeforeCharacterUpdate(float dt) { }
    public void PostGroundingUpdate(float dt) { }
    public void UpdateRotation(ref Quaternion rotation, float dt) { }

    public void UpdateVelocity(ref Vector3 velocity, float dt)
    {
        var ground = motor.GroundingStatus;
        velocity = ground.IsStableOnGround
            ? motor.GetDirectionTangentToSurface(Wish, ground.GroundNormal) * Wish.Length()
            : velocity + new Vector3(0, -30f, 0) * dt;
    }

    public void AfterCharacterUpdate(float dt) { }
    public bool IsColliderValidForCollisions(Collider collider) => true;
    public void OnGroundHit(Collider c, Vector3 n, Vector3 p, ref HitStabilityReport r) { }
    public void OnMovementHit(Collider c, Vector3 n, Vector3 p, ref HitStabilityReport r) { }
    public void ProcessHitStabilityReport(Collider c, Vector3 n, Vector3 p, Vector3 at, Quaternion rot, ref HitStabilityReport r) { }
    public void OnDiscreteCollisionDetected(Collider c) { }
}
