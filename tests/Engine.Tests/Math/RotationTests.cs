/*
 * Pins down the conventions of the maths helpers with hand-checkable cases: axis directions, Euler
 * order and range, stepping, smoothing, seeded random numbers and parented transforms. Vectors are
 * mostly compared through Near, which bounds the distance between them, while exact equality is
 * kept for results that must land on a value without rounding. The random test depends on the
 * generator's shared seed, and the transform test on a live Runtime that is disposed when the test
 * ends.
 */
namespace Engine.Tests.Math;

public class RotationTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    [Fact]
    public void Axes_are_left_handed_y_up_z_forward_and_positive_yaw_turns_right()
    {
        // A yaw of 90 carries +z to +x, a pitch of 90 carries +z down to -y, and a roll of 90
        // carries +x up to +y.
        Near(Vector3.UnitX, Rotations.Rotate(Rotations.Euler(0, 90, 0), Vector3.UnitZ));
        Near(-Vector3.UnitY, Rotations.Rotate(Rotations.Euler(90, 0, 0), Vector3.UnitZ));
        Near(Vector3.UnitY, Rotations.Rotate(Rotations.Euler(0, 0, 90), Vector3.UnitX) * 1f);
        var q = Rotations.Euler(30, 40, 50);
        // A quaternion product applies its right-hand factor first, so Euler(30, 40, 50) rolls by
        // 50, then pitches by 30, then yaws by 40.
        var zxy = Rotations.AngleAxis(40, Vector3.UnitY) * Rotations.AngleAxis(30, Vector3.UnitX) * Rotations.AngleAxis(50, Vector3.UnitZ);
        Assert.True(Rotations.Angle(q, zxy) < 1e-3f);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 0, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(45, 180, 359)]
    [InlineData(89, 10, 20)]
    [InlineData(271, 5, 0)]
    public void Euler_angles_round_trip_and_read_back_in_0_to_360(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // The upper bound shuts out 360 itself. Near then compares plain numbers and not angles,
        // so 359.99 read back for 0 would fail there.
        foreach (var a in new[] { back.X, back.Y, back.Z }) Assert.InRange(a, 0f, 359.9999f);
        Near(new Vector3(x, y, z), back, 0.05f);
    }

    [Fact]
    public void Euler_of_negative_angles_reads_back_wrapped()
    {
        Near(new Vector3(0, 270, 0), Rotations.ToEuler(Rotations.Euler(0, -90, 0)), 0.01f);
        // At a pitch of 90 yaw and roll turn about the same line, so many triples describe this
        // rotation; the one read back must have both at 0.
        Near(new Vector3(90, 0, 0), Rotations.ToEuler(Rotations.Euler(90, 0, 0)), 0.05f);
    }

    [Fact]
    public void Look_rotation_points_z_along_forward_and_zero_forward_gives_identity()
    {
        var dir = Vector3.Normalize(new Vector3(1, 1, -2));
        var q = Rotations.LookRotation(dir);
        Near(dir, Rotations.Rotate(q, Vector3.UnitZ));
        // Up stays in the upper half and right stays level, so the rotation adds no roll.
        Assert.True(Rotations.Rotate(q, Vector3.UnitY).Y > 0f);
        Assert.True(System.MathF.Abs(Rotations.Rotate(q, Vector3.UnitX).Y) < 1e-5f);
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero));
        // Straight up is parallel to the usual up vector, which leaves no sideways direction to
        // derive, yet z must still end up along forward.
        Near(Vector3.UnitY, Rotations.Rotate(Rotations.LookRotation(Vector3.UnitY), Vector3.UnitZ));
    }

    [Fact]
    public void Rotate_towards_and_move_towards_land_exactly()
    {
        var from = Quaternion.Identity;
        var to = Rotations.Euler(0, 100, 0);
        var q = from;
        int steps = 0;
        // The comparison is exact, so the loop ends early only if the last step returns the target
        // itself. The turns reach 30, 60, 90 and 100 degrees, which makes 4 steps; the cap of 100
        // keeps a near miss from looping forever.
        while (q != to && steps < 100)
        {
            q = Rotations.RotateTowards(q, to, 30f);
            steps++;
        }
        Assert.Equal(to, q);
        Assert.Equal(4, steps);
        Assert.True(System.MathF.Abs(Rotations.Angle(from, Rotations.RotateTowards(from, to, 30f)) - 30f) < 0.05f);

        var p = Vector3.Zero;
        var target = new Vector3(1, 2, 2);
        // The target is 3 away, so the first move covers 2.5 and the second, with 0.5 left, must
        // stop on the target and not overshoot.
        p = Vectors.MoveTowards(p, target, 2.5f);
        Assert.Equal(2.5f, p.Length(), 4);
        Assert.Equal(target, Vectors.MoveTowards(p, target, 2.5f));
        Assert.Equal(10f, Maths.MoveTowards(9.5f, 10f, 1f));
    }

    [Fact]
    public void Vector_and_rotation_helpers()
    {
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, Rotations.AngleAxis(90, Vector3.UnitY)), 3);
        Near(Vector3.UnitY, Rotations.Rotate(Rotations.FromToRotation(Vector3.UnitX, Vector3.UnitY), Vector3.UnitX));
        // Opposite vectors have a zero cross product and fit many axes, so only the rotated result
        // is checked.
        Near(-Vector3.UnitX, Rotations.Rotate(Rotations.FromToRotation(Vector3.UnitX, -Vector3.UnitX), Vector3.UnitX));
        // The plane normal has length 2 on purpose of the case: the result must not depend on it
        // being a unit vector, and only the y part, 7, is removed.
        Assert.Equal(new Vector3(3, 0, 4), Vectors.ProjectOnPlane(new Vector3(3, 7, 4), Vector3.UnitY * 2));
        Assert.Equal(5f, Vectors.ClampMagnitude(new Vector3(30, 0, 40), 5).Length(), 4);
        Assert.Equal(new Vector3(1, 0, 0), Vectors.ClampMagnitude(new Vector3(1, 0, 0), 5));
        // A factor of -1 is clamped to 0 and leaves z in place; extrapolating would have turned it
        // to -x.
        Near(Vector3.UnitZ, Rotations.Rotate(Rotations.Slerp(Quaternion.Identity, Rotations.Euler(0, 90, 0), -1f), Vector3.UnitZ));

        float v = 0f, x = 0f;
        // The velocity has to be carried from call to call by ref. 300 steps of 1/60 make 5
        // seconds, many times the smoothing time of 0.3.
        for (int i = 0; i < 300; i++) x = Maths.SmoothDamp(x, 10f, ref v, 0.3f, 1f / 60f);
        Assert.Equal(10f, x, 2);
        float av = 0f, a = 350f;
        for (int i = 0; i < 300; i++) a = Maths.SmoothDampAngle(a, 10f, ref av, 0.3f, 1f / 60f);
        // The difference is taken as an angle because the smoothed value may settle at 370, which
        // is the same direction as 10.
        Assert.Equal(0f, Maths.DeltaAngle(a, 10f), 2);
    }

    [Fact]
    public void Random_ranges_hold_their_ends()
    {
        Rand.Seed(1234);
        bool sawLow = false, sawHigh = false;
        for (int i = 0; i < 20000; i++)
        {
            // The integer range leaves out its upper end, so only 0, 1 and 2 may appear, and 20000
            // draws are ample to meet both 0 and 2.
            int n = Rand.Range(0, 3);
            Assert.InRange(n, 0, 2);
            sawLow |= n == 0;
            sawHigh |= n == 2;
            Assert.InRange(Rand.Range(-1f, 1f), -1f, 1f);
            Assert.InRange(Rand.Value, 0f, 1f);
            Assert.True(Rand.InsideUnitSphere.Length() <= 1.0001f);
            Assert.Equal(1f, Rand.OnUnitSphere.Length(), 3);
        }
        Assert.True(sawLow && sawHigh);
        // An empty integer range gives back its lower end.
        Assert.Equal(5, Rand.Range(5, 5));
        Rand.Seed(7);
        float first = Rand.Value;
        Rand.Seed(7);
        Assert.Equal(first, Rand.Value);
    }

    [Fact]
    public void Transform_world_pose_follows_its_parent()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(5, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, worldPositionStays: false);
        // The parent's yaw of 90 turns local (0, 0, 1) into (1, 0, 0), and adding the parent's (5,
        // 0, 0) gives (6, 0, 0).
        child.LocalPosition = new Vector3(0, 0, 1);
        Near(new Vector3(6, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(6, 0, 0), parent.TransformPoint(new Vector3(0, 0, 1)));

        child.SetParent(null, worldPositionStays: true);
        Near(new Vector3(6, 0, 0), child.Position);
        Near(new Vector3(0, 90, 0), child.EulerAngles, 0.01f);
        // Without the second argument the world pose is kept, so the local position is worked out
        // afresh and comes back to (0, 0, 1).
        child.SetParent(parent);
        Near(new Vector3(0, 0, 1), child.LocalPosition);

        var second = new GameObject("c2").Transform;
        second.SetParent(parent);
        Assert.Equal(1, second.SiblingIndex);
        // Setting an index moves the object among its siblings, pushing the first child to index 1
        // until SetAsLastSibling swaps them again.
        second.SiblingIndex = 0;
        Assert.Same(second, parent.GetChild(0));
        second.SetAsLastSibling();
        Assert.Same(second, parent.GetChild(1));
    }
}
