/*
 * Moves the agent in three stages that hand data on through its private fields. Plan re-places a
 * moved object and turns a pending destination into a path, Steer turns the path and nearby agents
 * into _desired, and Move eases _velocity towards that and writes the new position. Off-mesh links
 * cut across this: AdvanceCorners enters one during Steer, and Move then crosses it or waits for
 * CompleteOffMeshLink.
 */
namespace Engine;

public sealed partial class NavMeshAgent
{
    private const float CornerReach = 0.05f;

    /// <summary>Follows a move of its object, then plans a pending destination.</summary>
    internal void Plan()
    {
        // More than 0.001 units from what Write last stored means the object was moved elsewhere;
        // PlaceOnMesh then also drops the path and a pending destination. On a link the check is
        // skipped.
        if (!_onLink && Vector3.DistanceSquared(Transform.Position - Vector3.UnitY * baseOffset, _written) > 1e-6f) PlaceOnMesh();
        if (!_pending) return;
        _pending = false;
        _hasPath = _onMesh && Mesh is { } mesh && mesh.CalculatePath(_position, _destination, _path);
        // Corner 0 is where the path starts, so walking aims at 1. An empty path gives -1, so
        // _corner is only an index while _hasPath is true.
        _corner = Math.Min(1, _path.CornerCount - 1);
    }

    internal void Steer(float dt, List<NavMeshAgent> agents)
    {
        // Zero first, so an early return that sets nothing makes Move brake the agent.
        _desired = Vector3.Zero;
        if (!_onMesh || _stopped) return;
        if (_onLink)
        {
            if (autoTraverseOffMeshLink) _desired = Toward(_linkData.EndPos, speed);
            return;
        }
        if (!_hasPath) return;
        AdvanceCorners(dt);
        if (_onLink) return;
        float remaining = RemainingDistance;
        bool lastCorner = _corner >= _path.CornerCount - 1;
        if (lastCorner && remaining <= MathF.Max(stoppingDistance, CornerReach)) return;
        float want = speed;
        // The speed from which the agent can still stop in the distance left, sqrt(2as):
        // acceleration 8 with 0.25 to go gives 2 + 0.1 = 2.1.
        if (autoBraking && lastCorner && acceleration > 0f)
            want = MathF.Min(speed, MathF.Sqrt(2f * acceleration * MathF.Max(0f, remaining - stoppingDistance)) + 0.1f);
        var toward = Toward(_path.GetCorner(_corner), want);
        float length = toward.Length();
        _desired = length > 1e-5f ? toward + Separation(agents, toward / length) * speed : toward;
        _desired = Vectors.ClampMagnitude(_desired, speed);
    }

    private void AdvanceCorners(float dt)
    {
        // At least one frame's travel, or a fast agent could step past a corner: speed 3.5 at dt
        // 0.02 gives 0.07.
        float reach = MathF.Max(CornerReach, speed * dt);
        while (_corner < _path.CornerCount)
        {
            var corner = _path.GetCorner(_corner);
            if (Flat(corner - _position).LengthSquared() > reach * reach) return;
            int link = _path.LinkAt(_corner);
            if (link >= 0 && _corner + 1 < _path.CornerCount)
            {
                // _corner stays at the link's near end; CompleteOffMeshLink adds the one that
                // moves it to the far end.
                _onLink = true;
                _linkData = new OffMeshLinkData(corner, _path.GetCorner(_corner + 1), true);
                _velocity = Vector3.Zero;
                return;
            }
            if (_corner >= _path.CornerCount - 1) return;
            _corner++;
        }
    }

    private Vector3 Toward(Vector3 point, float wantSpeed)
    {
        var d = Flat(point - _position);
        float length = d.Length();
        return length < 1e-5f ? Vector3.Zero : d * (wantSpeed / length);
    }

    /// <summary>
    /// A push away from agents closer than their radii allow, and a sidestep (to the right when head on) from agents
    /// about to be walked into; better qualities weigh more of them.
    /// </summary>
    private Vector3 Separation(List<NavMeshAgent> agents, Vector3 heading)
    {
        // Caps how many agents in range count, taken in list order and not by distance.
        int most = obstacleAvoidanceType switch
        {
            ObstacleAvoidanceType.NoObstacleAvoidance => 0,
            ObstacleAvoidanceType.LowQualityObstacleAvoidance => 2,
            ObstacleAvoidanceType.MedQualityObstacleAvoidance => 4,
            ObstacleAvoidanceType.GoodQualityObstacleAvoidance => 8,
            _ => 16,
        };
        var push = Vector3.Zero;
        var right = new Vector3(heading.Z, 0, -heading.X);
        for (int i = 0, used = 0; i < agents.Count && used < most; i++)
        {
            var other = agents[i];
            if (other == this || !other._onMesh || other.obstacleAvoidanceType == ObstacleAvoidanceType.NoObstacleAvoidance) continue;
            if (MathF.Abs(_position.Y - other._position.Y) > height) continue;
            var toOther = Flat(other._position - _position);
            // With radii of 0.5 and speed 3.5, reach is 1.2 and ahead 3.825.
            float reach = radius + other.radius + 0.2f, ahead = reach + speed * 0.75f;
            float d = toOther.Length();
            if (d >= ahead) continue;
            used++;
            if (d < reach)
                push -= (d > 1e-4f ? toOther / d : right) * (1f - d / reach);
            // An agent in front and within reach sideways is dodged away from its side. Head on,
            // both agents step to their own right and so pass each other.
            float along = Vector3.Dot(toOther, heading), side = Vector3.Dot(toOther, right);
            if (along > 0f && MathF.Abs(side) < reach)
                push += right * ((side > 0.02f ? -1f : 1f) * (1f - MathF.Abs(side) / reach) * (1f - d / ahead));
        }
        return push;
    }

    internal void Move(float dt)
    {
        if (!_onMesh) return;
        _velocity = Vectors.MoveTowards(_velocity, _desired, MathF.Max(acceleration, 0f) * dt);
        if (_onLink)
        {
            if (!autoTraverseOffMeshLink) return;
            // Not snapped to the mesh, and the velocity is flat, so the height stays until
            // CompleteOffMeshLink lands the agent.
            _position += _velocity * dt;
            if (Flat(_linkData.EndPos - _position).Length() <= MathF.Max(CornerReach, speed * dt)) CompleteOffMeshLink();
            else Write();
            return;
        }
        if (_velocity.LengthSquared() < 1e-8f) return;
        var next = _position + _velocity * dt;
        if (Mesh is { } mesh && mesh.FindNearest(next, _velocity.Length() * dt + mesh.CellSize * 2f, out var hit, _island))
        {
            // Slid along an edge: what is left of the step is the velocity the agent really has.
            _velocity = Flat(hit.Position - _position) / dt;
            // Set after the velocity, which is measured from the old position.
            _position = hit.Position;
        }
        Turn(dt);
        Write();
    }

    private void Turn(float dt)
    {
        if (!updateRotation) return;
        var flat = Flat(_velocity);
        // Below 0.01 units per second the direction means little, so the facing is kept.
        if (flat.LengthSquared() < 1e-4f) return;
        var want = Rotations.LookRotation(flat);
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, want, angularSpeed * dt);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
