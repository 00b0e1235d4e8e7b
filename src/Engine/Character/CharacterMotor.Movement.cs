/*
 * Runs one physics step of the character: push the capsule out of overlaps, probe for ground, let
 * the controller choose rotation and velocity, then sweep along that velocity. The stages hand
 * over through TransientPosition and TransientRotation, which each sweep or overlap test starts
 * from. The probe's GroundingStatus also steers the move, since only a character standing on
 * stable ground climbs steps or treats steep surfaces as walls. Sweeps look one Skin further than
 * the distance wanted and stop that much short of a hit, so the next one does not start in
 * contact.
 */
namespace Engine;

public sealed partial class CharacterMotor
{
    private const int MaxMoveIterations = 6;
    private const int MaxOverlapIterations = 3;
    private const float MinGroundProbe = 0.05f;

    void IPhysicsStepped.Simulate(float dt)
    {
        var controller = CharacterController;
        // The helpers below use _world without a null check and rely on this one.
        if (controller == null || _world == null || !Capsule.Exists()) return;
        // Blending starts from the settled pose, not the transient one, so a placement made with
        // interpolation since the last step is still blended in.
        InitialSimulationPosition = _settledPosition;
        InitialSimulationRotation = _settledRotation;

        controller.BeforeCharacterUpdate(dt);
        SolveOverlaps(controller);
        // Must precede UpdateVelocity, so the controller chooses its velocity knowing this step's
        // ground.
        ProbeGround(controller, dt);
        controller.PostGroundingUpdate(dt);

        var rotation = TransientRotation;
        controller.UpdateRotation(ref rotation, dt);
        // Set before the move because the sweeps and CharacterUp read it.
        TransientRotation = Quaternion.Normalize(rotation);

        var velocity = BaseVelocity;
        controller.UpdateVelocity(ref velocity, dt);
        // Keeps only the velocity that collisions left, which the controller receives as its
        // starting value next step.
        BaseVelocity = Move(controller, velocity, dt);

        controller.AfterCharacterUpdate(dt);
        // Taken after the last callback, so a correction the controller makes there is part of the
        // settled pose.
        _settledPosition = TransientPosition;
        _settledRotation = TransientRotation;
        DriveBody();
    }

    /// <summary>Pushes the capsule out of anything it overlaps (something moved into it, or it was placed there).</summary>
    private void SolveOverlaps(ICharacterController controller)
    {
        var (shape, bound) = QueryCapsule();
        // Pushing out of one collider can push into another, so the test repeats until a pass
        // moves nothing, or three passes are done.
        for (int iteration = 0; iteration < MaxOverlapIterations; iteration++)
        {
            var center = CenterAt(TransientPosition, TransientRotation);
            int n = _world!.OverlapAll(shape, bound, TransientRotation, center, Mask, QueryTriggerInteraction.Ignore, Filter, _overlaps);
            bool moved = false;
            for (int i = 0; i < n; i++)
            {
                // Tested again at the current centre, since an earlier push in this pass may
                // already have cleared this collider.
                if (!_world.Penetration(shape, TransientRotation, center, _overlaps[i], out var push, out float depth)) continue;
                controller.OnDiscreteCollisionDetected(_overlaps[i]);
                TransientPosition += push * (depth + Skin * 0.5f);
                center = CenterAt(TransientPosition, TransientRotation);
                moved = true;
            }
            // Drops the references so the reused array does not keep colliders alive.
            Array.Clear(_overlaps, 0, n);
            if (!moved) return;
        }
    }

    private void ProbeGround(ICharacterController controller, float dt)
    {
        // Saved before the reset: the probe length below depends on whether the last step ended on
        // stable ground.
        LastGroundingStatus = GroundingStatus;
        GroundingStatus = default;
        AttachedRigidbody = null;
        if (_mustUngroundTime > 0f)
        {
            _mustUngroundTime -= dt;
            return;
        }
        if (!SolveGrounding) return;

        // A character that was standing probes a full step height down, so it stays on the ground
        // when walking down stairs. One in the air probes only 0.05, so it is not pulled down
        // early.
        float probe = LastGroundingStatus.IsStableOnGround ? MathF.Max(MaxStepHeight, MinGroundProbe) : MinGroundProbe;
        var down = -CharacterUp;
        if (!SweepFirst(TransientPosition, down, probe + Skin, out var hit)) return;

        var report = new HitStabilityReport { IsStable = IsStableNormal(hit.Normal) };
        var normal = report.IsStable ? hit.Normal : SurfaceNormalBelow(hit, ref report);
        // Both hooks may overturn the verdict, so IsStable is read only after them.
        controller.OnGroundHit(hit.Collider, normal, hit.Point, ref report);
        controller.ProcessHitStabilityReport(hit.Collider, normal, hit.Point, TransientPosition, TransientRotation, ref report);

        GroundingStatus.FoundAnyGround = true;
        GroundingStatus.GroundNormal = normal;
        GroundingStatus.GroundPoint = hit.Point;
        GroundingStatus.GroundCollider = hit.Collider;
        // Ground that is too steep is still reported, but the capsule neither snaps to it nor
        // attaches to its body.
        if (!report.IsStable) return;

        GroundingStatus.IsStableOnGround = true;
        AttachedRigidbody = hit.Collider.AttachedRigidbody;
        // Rest one skin above the ground, also when placed touching it: sweeps that start in contact find no way out.
        if (hit.Distance > Skin || hit.Distance < Skin * 0.5f) TransientPosition += down * (hit.Distance - Skin);
    }

    /// <summary>
    /// On an edge the capsule's round bottom reports a slanted normal. Short rays straight down just inside and just
    /// outside the contact read the faces themselves, so standing at the lip of a step, or stepping off a ledge,
    /// still counts as standing on it.
    /// </summary>
    private Vector3 SurfaceNormalBelow(in RaycastHit hit, ref HitStabilityReport report)
    {
        var up = CharacterUp;
        var inward = Vectors.Normalized(Vectors.ProjectOnPlane(CenterAt(TransientPosition, TransientRotation) - hit.Point, up));
        // The rays start 0.05 above the contact and 0.01 to either side of it, and reach 0.05
        // below it. At the lip of a step the inward ray meets the flat top; the outward one is
        // tried only if that fails.
        if (StableFaceBelow(hit.Point + up * 0.05f + inward * 0.01f, out var normal)
            || StableFaceBelow(hit.Point + up * 0.05f - inward * 0.01f, out normal))
        {
            report.IsStable = true;
            return normal;
        }
        return hit.Normal;
    }

    private bool StableFaceBelow(Vector3 origin, out Vector3 normal)
    {
        normal = default;
        if (!_world!.Raycast(origin, -CharacterUp, out var below, 0.1f, Mask) || !IsStableNormal(below.Normal)) return false;
        // The ray is cast without the filter, so the character's own capsule and colliders the
        // controller rejects are ruled out here.
        if (below.Collider == Capsule || !IsValidCollider(below.Collider)) return false;
        normal = below.Normal;
        return true;
    }

    /// <summary>Sweeps the capsule through the velocity's step, sliding along what it meets; returns the velocity left.</summary>
    private Vector3 Move(ICharacterController controller, Vector3 velocity, float dt)
    {
        var remaining = velocity * dt;
        var previousNormal = Vector3.Zero;
        // Stops when less than 0.00001 units remain; distance left after the last iteration is
        // dropped.
        for (int i = 0; i < MaxMoveIterations && remaining.LengthSquared() > 1e-10f; i++)
        {
            float distance = remaining.Length();
            var dir = remaining / distance;
            if (!SweepFirst(TransientPosition, dir, distance + Skin, out var hit))
            {
                TransientPosition += remaining;
                break;
            }
            // With a wall 0.3 away the capsule advances 0.28. A hit closer than the skin gives 0,
            // never a move backwards.
            float advance = MathF.Max(hit.Distance - Skin, 0f);
            TransientPosition += dir * advance;
            remaining = dir * (distance - advance);

            var report = new HitStabilityReport { IsStable = IsStableNormal(hit.Normal) };
            controller.OnMovementHit(hit.Collider, hit.Normal, hit.Point, ref report);
            controller.ProcessHitStabilityReport(hit.Collider, hit.Normal, hit.Point, TransientPosition, TransientRotation, ref report);

            // A successful step has already moved the capsule and shortened remaining, so velocity
            // is kept whole instead of sliding along the riser.
            if (!report.IsStable && TryStepUp(ref remaining)) continue;

            var n = ObstructionNormal(hit.Normal, report.IsStable);
            remaining = Slide(remaining, n, previousNormal);
            // Velocity already leaving the surface is left alone, as Slide could still bend it
            // along a crease.
            if (Vector3.Dot(velocity, n) < 0f) velocity = Slide(velocity, n, previousNormal);
            previousNormal = n;
        }
        return velocity;
    }

    /// <summary>A steep surface met while standing acts as an upright wall, so walking into it never climbs it.</summary>
    private Vector3 ObstructionNormal(Vector3 normal, bool stable)
    {
        // In the air the true normal is kept, so the capsule can slide along a steep slope.
        if (stable || !GroundingStatus.IsStableOnGround) return normal;
        var flat = Vectors.Normalized(Vectors.ProjectOnPlane(normal, CharacterUp));
        // A normal straight up or down, such as a level ceiling's, has no horizontal part to use.
        return flat == Vector3.Zero ? normal : flat;
    }

    /// <summary>Removes the part of v going into the surface; in a crease between two surfaces, keeps only the part along it.</summary>
    private static Vector3 Slide(Vector3 v, Vector3 normal, Vector3 previousNormal)
    {
        // The Min leaves motion away from the surface untouched. For v (1, 0, -1) and normal (0,
        // 0, 1) the dot is -1, leaving (1, 0, 0).
        var slid = v - normal * MathF.Min(Vector3.Dot(v, normal), 0f);
        if (previousNormal == Vector3.Zero || Vector3.Dot(slid, previousNormal) >= 0f) return slid;
        var crease = Vectors.Normalized(Vector3.Cross(previousNormal, normal));
        return crease * Vector3.Dot(v, crease);
    }

    /// <summary>Up, over and down onto a stable top no higher than the step height; false (and no move) otherwise.</summary>
    private bool TryStepUp(ref Vector3 remaining)
    {
        // Nothing is changed until the landing has passed its checks, so each false return leaves
        // position and remaining as they were.
        if (!StepHandling || !GroundingStatus.IsStableOnGround || MaxStepHeight <= 0f) return false;
        var up = CharacterUp;
        var horizontal = Vectors.ProjectOnPlane(remaining, up);
        var dir = Vectors.Normalized(horizontal);
        if (dir == Vector3.Zero) return false;

        var start = TransientPosition;
        // A low ceiling shortens the rise, still leaving a skin of space below it.
        float rise = SweepFirst(start, up, MaxStepHeight + Skin, out var ceiling) ? ceiling.Distance - Skin : MaxStepHeight;
        if (rise <= Skin) return false;
        var raised = start + up * rise;

        // One step's travel may be too short to bring the round bottom over the edge, so it
        // reaches at least a quarter radius: 0.125 for a radius of 0.5.
        float forward = MathF.Max(horizontal.Length(), _radius * 0.25f);
        float across = SweepFirst(raised, dir, forward + Skin, out var wall) ? wall.Distance - Skin : forward;
        if (across <= 1e-3f) return false;
        var over = raised + dir * across;

        if (!SweepFirst(over, -up, rise + Skin, out var top) || top.Distance <= 0f || !IsStableNormal(top.Normal)) return false;
        TransientPosition = over - up * MathF.Max(top.Distance - Skin, 0f);
        // Takes off the ground covered, capped so the rest never points backwards: of 0.05 wanted,
        // crossing 0.125 leaves 0, while crossing 0.03 leaves 0.02.
        remaining = Vectors.ProjectOnPlane(remaining, up) - dir * MathF.Min(across, horizontal.Length());
        return true;
    }

    private bool IsStableNormal(Vector3 normal) => Vectors.Angle(CharacterUp, normal) <= MaxStableSlopeAngle;

    /// <summary>
    /// Takes a foot position and converts it to the capsule's centre; triggers, the own capsule and
    /// colliders the controller rejects are not hit.
    /// </summary>
    private bool SweepFirst(Vector3 position, Vector3 dir, float distance, out RaycastHit hit)
    {
        var (shape, bound) = QueryCapsule();
        var center = CenterAt(position, TransientRotation);
        return _world!.SweepClosest(shape, bound, TransientRotation, center, dir, distance, Mask, QueryTriggerInteraction.Ignore, Filter, out hit);
    }
}
