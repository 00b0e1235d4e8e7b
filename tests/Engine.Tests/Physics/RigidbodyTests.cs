/*
 * Runs the physics engine through whole scenes and checks how bodies fall, rest, sleep, collide
 * and respond to forces. Each test starts a runtime, places colliders and bodies through the Build
 * helpers, advances time with StepSeconds, StepFrames or Step, and then reads transforms and
 * velocities. Expected values are mostly ranges, since a stepped simulation only approaches the
 * exact answer. Tests about events attach one of the nested log behaviours before stepping, so
 * that the callbacks raised during the steps are recorded.
 */
namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_dropped_box_comes_to_rest_on_the_ground()
    {
        using var rt = Build.Runtime();
        Build.Ground();
        var box = Build.Box("crate", new Vector3(0, 3, 0), Vector3.One);
        var rb = Build.Body(box);

        rt.StepSeconds(4f);

        // A box one unit high rests with its centre half a unit above the floor, so 0.5 is
        // expected with 0.05 to spare for contact error. The X and Z check catches a box that
        // slides or tips while landing.
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
        Assert.True(rb.Velocity.Length() < 0.05f, $"still moving at {rb.Velocity}");
        Assert.InRange(MathF.Abs(box.Transform.Position.X) + MathF.Abs(box.Transform.Position.Z), 0f, 0.05f);
    }

    [Fact]
    public void A_body_at_rest_falls_asleep_and_a_push_wakes_it()
    {
        using var rt = Build.Runtime();
        Build.Ground();
        var rb = Build.Body(Build.Box("crate", new Vector3(0, 0.5f, 0), Vector3.One));

        rt.StepSeconds(4f);
        // The body has to be asleep here, otherwise the check after the impulse would pass without
        // anything having been woken.
        Assert.True(rb.IsSleeping);

        rb.AddForce(new Vector3(0, 5, 0), ForceMode.Impulse);
        rt.StepFrames(3);
        Assert.False(rb.IsSleeping);
        Assert.True(rb.Transform.Position.Y > 0.55f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_impulse_moves_a_dynamic_body_and_a_kinematic_one_ignores_it(bool kinematic, bool moves)
    {
        using var rt = Build.Runtime();
        var rb = Build.Body(Build.Box("crate", new Vector3(0, 10, 0), Vector3.One), mass: 2f, kinematic: kinematic);
        rb.UseGravity = false;
        rt.StepFrames(1);

        // An impulse changes velocity by impulse over mass: 4 / 2 = 2 units a second, which over
        // half a second moves the body about 1 unit. Gravity is off, so X is the only axis in
        // play.
        rb.AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        rt.StepSeconds(0.5f);

        float x = rb.Transform.Position.X;
        if (moves)
        {
            Assert.InRange(rb.Velocity.X, 1.9f, 2.1f);
            Assert.InRange(x, 0.8f, 1.2f);
        }
        else Assert.Equal(0f, x, 4);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_pushes_a_dynamic_one()
    {
        using var rt = Build.Runtime();
        Build.Ground();
        var pusher = Build.Body(Build.Box("pusher", new Vector3(-2, 0.5f, 0), Vector3.One), kinematic: true);
        var crate = Build.Body(Build.Box("crate", new Vector3(0, 0.5f, 0), Vector3.One));

        // Sixty moves of 0.05 carry the pusher from -2 to 1, so its leading face ends at 1.5. A
        // crate that is fully pushed aside would have its centre near 2; the test only asks for
        // more than 1.2.
        for (int i = 0; i < 60; i++)
        {
            pusher.Transform.Position += new Vector3(0.05f, 0, 0);
            rt.Step(1f / 60f);
        }

        // Stepping must leave a kinematic transform where the caller put it, so the position is
        // compared almost exactly.
        Assert.Equal(1f, pusher.Transform.Position.X, 3);
        Assert.True(crate.Transform.Position.X > 1.2f, $"crate at {crate.Transform.Position}");
    }

    [Fact]
    public void Switching_back_to_dynamic_starts_from_the_transform_at_rest()
    {
        using var rt = Build.Runtime();
        var rb = Build.Body(Build.Box("held", new Vector3(0, 5, 0), Vector3.One), kinematic: true);
        rt.StepFrames(5);
        // The jump happens while the body is still kinematic. If it were turned into a velocity,
        // the body would drift on after the switch, and the exact comparisons below would fail.
        // Gravity is turned off for the same reason.
        rb.Transform.Position = new Vector3(3, 2, 1);
        rb.IsKinematic = false;
        rb.UseGravity = false;
        rt.StepFrames(2);

        Assert.Equal(new Vector3(3, 2, 1), rb.Transform.Position);
        Assert.Equal(Vector3.Zero, rb.Velocity);
    }

    [Fact]
    public void Drag_slows_a_body_and_time_scale_zero_freezes_it()
    {
        using var rt = Build.Runtime();
        var rb = Build.Body(Build.Box("puck", new Vector3(0, 10, 0), Vector3.One));
        rb.UseGravity = false;
        rb.Drag = 1f;
        rb.Velocity = new Vector3(10, 0, 0);
        rt.StepSeconds(1f);
        // Drag of 1 over one second leaves roughly 10 / e, about 3.7, of the starting speed.
        Assert.InRange(rb.Velocity.X, 3f, 6f);

        // The puck still moves at 3 or more here, so an unchanged position can only come from the
        // stopped clock.
        Time.TimeScale = 0f;
        var before = rb.Transform.Position;
        rt.StepSeconds(1f);
        Assert.Equal(before, rb.Transform.Position);
    }

    [Fact]
    public void A_collision_reports_enter_with_the_relative_velocity_to_both_sides()
    {
        using var rt = Build.Runtime();
        var ground = Build.Ground();
        var groundHits = ground.GameObject.AddComponent<CollisionLog>();
        var box = Build.Box("crate", new Vector3(0, 2, 0), Vector3.One);
        var boxHits = box.GameObject.AddComponent<CollisionLog>();
        Build.Body(box);

        rt.StepSeconds(1.5f);

        // Single also proves that the contact is reported once, although the box may stay on the
        // ground for many steps after landing.
        var hit = Assert.Single(boxHits.Entered);
        Assert.Same(ground, hit.Collider);
        // The sign matters: seen from the box, the velocity relative to the still ground points
        // down. The box falls 1.5 units before touching.
        Assert.True(hit.RelativeVelocity.Y < -3f, $"relative velocity {hit.RelativeVelocity}");
        Assert.Same(box, Assert.Single(groundHits.Entered).Collider);
    }

    [Fact]
    public void A_body_of_child_colliders_rests_on_its_lowest_part_and_hears_their_triggers()
    {
        using var rt = Build.Runtime();
        Build.Ground();
        var root = new GameObject("cart");
        root.Transform.Position = new Vector3(0, 3, 0);
        var log = root.AddComponent<TriggerLog>();
        // The wheel is placed in world space one unit below the root and then parented. The final
        // heights, 0.25 and 1.25, show that this gap survives both the parenting and the fall.
        var wheel = Build.Box("wheel", new Vector3(0, 2, 0), new Vector3(0.5f, 0.5f, 0.5f));
        wheel.Transform.SetParent(root.Transform);
        root.AddComponent<Rigidbody>();
        // The zone reaches from the floor up to 1, where the wheel comes to rest. The root has no
        // collider of its own, so its log hears the event only through the child.
        Build.Box("zone", new Vector3(0, 0.5f, 0), new Vector3(3, 1, 3), trigger: true);

        rt.StepSeconds(3f);

        Assert.Same(root.GetComponent<Rigidbody>(), wheel.AttachedRigidbody);
        Assert.InRange(wheel.Transform.Position.Y, 0.2f, 0.3f);
        Assert.InRange(root.Transform.Position.Y, 1.2f, 1.3f);
        Assert.Equal(new[] { "enter zone" }, log.Events);
    }

    [Theory]
    [InlineData(false, 0.45f, 0.55f)]
    [InlineData(true, -1000f, -5f)]
    public void Layers_told_to_ignore_each_other_pass_through(bool ignore, float minY, float maxY)
    {
        using var rt = Build.Runtime();
        Build.Ground();
        var box = Build.Box("crate", new Vector3(0, 2, 0), Vector3.One, layer: 9);
        Build.Body(box);
        // Passing false leaves the pair colliding, so the box rests at 0.5. Passing true lets it
        // fall for two seconds, far below -5; the -1000 is only a loose lower limit.
        Engine.Physics.IgnoreLayerCollision(0, 9, ignore);
        rt.StepSeconds(2f);
        Assert.InRange(box.Transform.Position.Y, minY, maxY);
    }

    [Fact]
    public void A_box_comes_to_rest_on_a_mesh_floor()
    {
        using var rt = Build.Runtime();
        var floor = new GameObject("floor").AddComponent<MeshCollider>();
        // Both triangles are wound so that their cross product points up, towards the falling box.
        floor.SetMesh(new[] { new Vector3(-5, 0, -5), new Vector3(-5, 0, 5), new Vector3(5, 0, 5), new Vector3(5, 0, -5) },
            new[] { 0, 1, 2, 0, 2, 3 });
        // The box is off centre but still straddles the diagonal shared by the two triangles, so
        // it must rest evenly across that seam.
        var box = Build.Box("crate", new Vector3(0.3f, 2, 0.2f), Vector3.One);
        Build.Body(box);
        rt.StepSeconds(3f);
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
    }

    private sealed class TriggerLog : Behaviour
    {
        public readonly List<string> Events = new();
        protected override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);
    }

    private sealed class CollisionLog : Behaviour
    {
        public readonly List<Collision> Entered = new();
        protected override void OnCollisionEnter(Collision collision) => Entered.Add(collision);
    }
}
