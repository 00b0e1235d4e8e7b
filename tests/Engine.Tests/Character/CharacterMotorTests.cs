/*
 * Drives a CharacterMotor through stepped physics and checks where it ends up, how it is grounded
 * and what it reports. Walker is the motor's controller: every step the motor calls its hooks, and
 * UpdateVelocity turns the test's Wish into a velocity that the motor then resolves against the
 * scene. A test creates the runtime first, then the geometry and the character, and lets it settle
 * before setting Wish. OnGround bundles that set-up for flat ground. Results are read mainly from
 * TransientPosition and GroundingStatus, with ranges that leave room for a small contact gap.
 */
using Engine.Tests.Physics;

namespace Engine.Tests.Character;

public class CharacterMotorTests
{
    /// <summary>Walks at a wished velocity along the ground, falls under gravity in the air; records its hooks.</summary>
    private sealed class Walker : ICharacterController
    {
        /// <summary>
        /// Filled in by Character before the walker is handed to the motor, because UpdateVelocity
        /// reads the grounding through it on the first step.
        /// </summary>
        public CharacterMotor Motor = null!;
        public Vector3 Wish;
        public readonly List<string> Calls = new();
        /// <summary>
        /// Off by default, so settling steps leave Calls empty and the allocation test is not
        /// charged for a growing list.
        /// </summary>
        public bool Record;

        public void BeforeCharacterUpdate(float dt) => Note("before");
        public void PostGroundingUpdate(float dt) => Note("grounding");
        public void UpdateRotation(ref Quaternion rotation, float dt) => Note("rotation");

        /// <summary>
        /// On stable ground the velocity is replaced outright, so speed never builds up there. In
        /// the air Wish is ignored and gravity accumulates: a step of 0.02 s adds -0.6 to the
        /// vertical speed.
        /// </summary>
        public void UpdateVelocity(ref Vector3 velocity, float dt)
        {
            Note("velocity");
            var ground = Motor.GroundingStatus;
            if (ground.IsStableOnGround)
            {
                // The direction follows the surface and is then scaled by the length of Wish, so a
                // slope changes the heading but not the speed. A zero Wish has no direction, hence
                // the separate case in the assignment below.
                var dir = Motor.GetDirectionTangentToSurface(Wish, ground.GroundNormal);
                velocity = Wish == Vector3.Zero ? Vector3.Zero : dir * Wish.Length();
            }
            else velocity += new Vector3(0, -30f, 0) * dt;
        }

        public void AfterCharacterUpdate(float dt) => Note("after");
        public bool IsColliderValidForCollisions(Collider c) => true;
        public void OnGroundHit(Collider c, Vector3 n, Vector3 p, ref HitStabilityReport r) { }
        public void OnMovementHit(Collider c, Vector3 n, Vector3 p, ref HitStabilityReport r) { }
        public void ProcessHitStabilityReport(Collider c, Vector3 n, Vector3 p, Vector3 at, Quaternion rot, ref HitStabilityReport r) { }
        public void OnDiscreteCollisionDetected(Collider c) { }

        private void Note(string hook)
        {
            if (Record) Calls.Add(hook);
        }
    }

    /// <summary>
    /// Places the object before adding the motor, so the motor starts at the foot position. The
    /// controller must be assigned before the first physics step, since that step already calls its
    /// hooks.
    /// </summary>
    private static Walker Character(Vector3 foot)
    {
        var go = new GameObject("player");
        go.Transform.Position = foot;
        var motor = go.AddComponent<CharacterMotor>();
        var walker = new Walker { Motor = motor };
        motor.CharacterController = walker;
        return walker;
    }

    /// <summary>
    /// Drops the character from a small height and gives it 0.2 s to land. Falling 0.05 at an
    /// acceleration of 30 takes about 0.06 s, so it has come to rest when the grounding is
    /// asserted. Callers can therefore rely on a stable start.
    /// </summary>
    private static Walker OnGround(Runtime rt, Vector3 foot, float lift = 0.05f)
    {
        Build.Ground();
        var w = Character(foot + new Vector3(0, lift, 0));
        rt.StepSeconds(0.2f);
        Assert.True(w.Motor.GroundingStatus.IsStableOnGround);
        return w;
    }

    /// <summary>
    /// Speed 5 for one second should cover about 5 units; the band of 0.3 either way absorbs start
    /// and step rounding. A lift of 0 starts in exact contact, where there is no fall to establish
    /// the grounding.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0f)] // placed touching the ground, as a spawn point on it does
    public void Walks_on_flat_ground_at_its_speed(float lift)
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero, lift);
        w.Wish = new Vector3(0, 0, 5);
        rt.StepSeconds(1f);

        var p = w.Motor.TransientPosition;
        Assert.InRange(p.Z, 4.7f, 5.3f);
        Assert.InRange(p.Y, -0.01f, 0.05f);
        Assert.True(w.Motor.GroundingStatus.IsStableOnGround);
        Assert.True(Vectors.Angle(Vector3.UnitY, w.Motor.GroundingStatus.GroundNormal) < 0.01f);
    }

    /// <summary>
    /// The wall's centre is shifted by half its thickness, so the near face is at z = 3 in both
    /// cases. Stopping between 2.4 and 2.5 leaves 0.5 to 0.6 between the character's axis and the
    /// face. At speed 12 a step of 0.02 s covers 0.24, more than the 0.1 wall, so testing end
    /// positions alone could jump across it.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f)]
    [InlineData(12f, 0.1f)]
    public void Stops_at_a_wall_and_never_passes_it(float speed, float thickness)
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        Build.Box("wall", new Vector3(0, 1.5f, 3f + thickness / 2), new Vector3(6, 3, thickness));
        w.Wish = new Vector3(0, 0, speed);
        rt.StepSeconds(2f);

        Assert.InRange(w.Motor.TransientPosition.Z, 2.4f, 2.5f);
        // Walker asks for the full speed again on every grounded step, so a value near zero shows
        // that the motor removed the blocked part after the hook ran.
        Assert.InRange(w.Motor.BaseVelocity.Z, -0.01f, 0.01f);
    }

    /// <summary>
    /// The wall's near face is at z = 1, which blocks the z half of the wish. Unhindered, the x
    /// half would cover 6 units in two seconds; more than 3 is required, so sliding may cost some
    /// speed but must not stall.
    /// </summary>
    [Fact]
    public void Slides_along_a_wall_it_walks_into_at_an_angle()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        Build.Box("wall", new Vector3(0, 1.5f, 1.5f), new Vector3(20, 3, 1));
        w.Wish = new Vector3(3, 0, 3);
        rt.StepSeconds(2f);

        var p = w.Motor.TransientPosition;
        Assert.InRange(p.Z, 0.4f, 0.5f);
        Assert.True(p.X > 3f, $"only slid to {p}");
    }

    /// <summary>
    /// The box is centred at half its height, which puts its top at the given height, and its near
    /// face is at z = 2. Two seconds at speed 4 would reach z = 8, so the climber has ample time to
    /// get on top, while the blocked one stays 0.5 to 0.6 short of the face.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1f, false)]
    public void Climbs_a_small_step_but_not_a_high_one(float height, bool climbs)
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        Build.Box("step", new Vector3(0, height / 2, 12f), new Vector3(6, height, 20));
        w.Wish = new Vector3(0, 0, 4);
        rt.StepSeconds(2f);

        var p = w.Motor.TransientPosition;
        if (climbs)
        {
            Assert.InRange(p.Y, height - 0.01f, height + 0.05f);
            Assert.True(p.Z > 3f, $"stopped at {p}");
        }
        else
        {
            Assert.InRange(p.Y, -0.01f, 0.05f);
            Assert.InRange(p.Z, 1.4f, 1.5f);
        }
        Assert.True(w.Motor.GroundingStatus.IsStableOnGround);
    }

    /// <summary>
    /// The ledge top is at 0.3 and ends at z = 3, with the ground at height 0 beyond it. Sixty
    /// steps of 0.02 s at speed 4 cover about 4.8, enough to cross the edge. Grounding is sampled
    /// after each step because a short hop would no longer show at the end.
    /// </summary>
    [Fact]
    public void Walks_down_off_a_small_ledge_without_leaving_the_ground()
    {
        using var rt = Build.Runtime();
        Build.Box("ground", new Vector3(0, -0.5f, 10), new Vector3(20, 1, 20));
        Build.Box("ledge", new Vector3(0, 0.15f, 0), new Vector3(6, 0.3f, 6));
        var w = Character(new Vector3(0, 0.35f, 0));
        rt.StepSeconds(0.2f);
        w.Wish = new Vector3(0, 0, 4);
        bool everAirborne = false;
        for (int i = 0; i < 60; i++)
        {
            rt.Physics.Simulate(0.02f);
            everAirborne |= !w.Motor.GroundingStatus.IsStableOnGround;
        }
        Assert.False(everAirborne);
        Assert.InRange(w.Motor.TransientPosition.Y, -0.01f, 0.05f);
    }

    /// <summary>
    /// The tilted box lies across the path at z = 4. Two seconds at speed 5 would go well past it
    /// on flat ground, so both the height and the z limit are needed: one rules out climbing, the
    /// other rules out passing through.
    /// </summary>
    [Fact]
    public void Does_not_walk_up_a_slope_steeper_than_its_limit()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        var slope = Build.Box("steep", new Vector3(0, 0, 4), new Vector3(6, 1, 12));
        slope.Transform.Rotation = Rotations.Euler(-70f, 0, 0);
        w.Wish = new Vector3(0, 0, 5);
        rt.StepSeconds(2f);
        Assert.InRange(w.Motor.TransientPosition.Y, -0.01f, 0.3f);
        Assert.True(w.Motor.TransientPosition.Z < 4f);
    }

    /// <summary>
    /// The two angles bracket the motor's limit, which must therefore lie between 30 and 70
    /// degrees. On the steep slope only the missing stable grounding is checked.
    /// </summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(70f, false)]
    public void Stays_put_on_a_slope_under_its_limit(float degrees, bool stable)
    {
        using var rt = Build.Runtime();
        var slope = Build.Box("slope", Vector3.Zero, new Vector3(20, 1, 20));
        slope.Transform.Rotation = Rotations.Euler(-degrees, 0, 0);
        // Centre of the top face in world space, taken after the rotation; the character is then
        // dropped from 0.6 straight above it.
        var top = slope.Transform.TransformPoint(new Vector3(0, 0.5f, 0));
        var w = Character(top + new Vector3(0, 0.6f, 0));
        rt.StepSeconds(1f);
        var rested = w.Motor.TransientPosition;
        Assert.Equal(stable, w.Motor.GroundingStatus.IsStableOnGround);
        if (!stable) return;

        // The resting point is taken after a full second so that landing does not count as
        // movement. With Wish at zero, two more seconds may shift it by less than 0.001, which
        // catches a slow downhill creep.
        rt.StepSeconds(2f);
        Assert.True(Vector3.Distance(rested, w.Motor.TransientPosition) < 1e-3f, $"crept from {rested} to {w.Motor.TransientPosition}");
    }

    /// <summary>
    /// The target keeps the settled height, so grounding has no reason to move the character and
    /// the positions can be compared exactly.
    /// </summary>
    [Fact]
    public void A_teleport_without_interpolation_lands_exactly_and_with_interpolation_blends()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        var target = new Vector3(7.25f, w.Motor.TransientPosition.Y, -3.5f);

        w.Motor.SetPosition(target);
        Assert.Equal(target, w.Motor.Transform.Position);
        rt.StepFrames(7);
        Assert.Equal(target, w.Motor.Transform.Position);

        w.Motor.SetPosition(Vector3.Zero with { Y = target.Y }, bypassInterpolation: false);
        rt.Physics.Simulate(0.02f);
        float alpha = rt.Physics.InterpolationFactor;
        // Guards the next check: with a factor at either end the blend would equal the start or
        // the target and prove nothing. For example, a factor of 0.5 gives x = 3.625, halfway from
        // 7.25 to 0.
        Assert.InRange(alpha, 0.01f, 0.99f);
        Assert.Equal(7.25f * (1f - alpha), w.Motor.Transform.Position.X, 3);
    }

    /// <summary>
    /// Recording starts after the settling steps, so the list holds the hooks of exactly one
    /// simulated step and a repeated or missing call would show.
    /// </summary>
    [Fact]
    public void Calls_its_controller_hooks_once_per_step_in_order()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        w.Record = true;
        rt.Physics.Simulate(0.02f);
        Assert.Equal(new[] { "before", "grounding", "rotation", "velocity", "after" }, w.Calls);
    }

    /// <summary>
    /// One step of 0.02 s falls well within the 0.1 s for which grounding is suspended, so the
    /// character must still count as airborne although the ground is right below it.
    /// </summary>
    [Fact]
    public void A_forced_unground_lifts_off_and_overlaps_are_reported()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        w.Motor.ForceUnground(0.1f);
        rt.Physics.Simulate(0.02f);
        Assert.False(w.Motor.GroundingStatus.IsStableOnGround);

        var found = new Collider[4];
        Assert.Equal(0, w.Motor.CharacterOverlap(w.Motor.TransientPosition + Vector3.UnitY, Quaternion.Identity, found, ~0));
        // Half a unit lower the capsule reaches into the ground. It would also overlap the
        // character's own capsule there, so a count of exactly one shows that its own collider is
        // left out.
        Assert.Equal(1, w.Motor.CharacterOverlap(w.Motor.TransientPosition - Vector3.UnitY * 0.5f, Quaternion.Identity, found, ~0));
        Assert.Equal("ground", found[0].Name);
    }

    /// <summary>
    /// The zone spans z = 2.5 to 3.5 and the walk covers about 10 units, so the character goes
    /// right through. The exact list also rules out repeated enter events while it is inside.
    /// </summary>
    [Fact]
    public void Its_capsule_enters_and_leaves_triggers()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        var zone = Build.Box("zone", new Vector3(0, 1, 3), new Vector3(2, 2, 1), trigger: true).GameObject.AddComponent<Zone>();
        w.Wish = new Vector3(0, 0, 5);
        rt.StepSeconds(2f);
        Assert.Equal(new[] { "enter player", "exit player" }, zone.Events);
    }

    /// <summary>
    /// Character adds nothing but the motor, so the Rigidbody found here came with it. The scope
    /// has to end before stepping, because creation is held back until then. The body must be the
    /// same one that the capsule is attached to, not a second one.
    /// </summary>
    [Fact]
    public void A_motor_built_inside_a_deferred_scope_gets_a_kinematic_body_and_stands()
    {
        using var rt = Build.Runtime();
        Walker w;
        using (rt.DeferCreation())
        {
            Build.Ground();
            w = Character(new Vector3(2, 0.3f, 2));
        }
        rt.StepSeconds(0.5f);

        var body = w.Motor.GetComponent<Rigidbody>()!;
        Assert.True(body.IsKinematic);
        Assert.Same(body, w.Motor.Capsule!.AttachedRigidbody);
        Assert.True(w.Motor.GroundingStatus.IsStableOnGround);
        Assert.InRange(w.Motor.Transform.Position.Y, -0.01f, 0.05f);
    }

    /// <summary>
    /// The first half second warms things up. The wall's face is at z = 4.5, so the 50 measured
    /// steps, one second in all, include both free walking and sliding along the wall. The counter
    /// covers the current thread alone.
    /// </summary>
    [Fact]
    public void Walking_allocates_nothing_per_step()
    {
        using var rt = Build.Runtime();
        var w = OnGround(rt, Vector3.Zero);
        Build.Box("wall", new Vector3(0, 1.5f, 5f), new Vector3(6, 3, 1));
        w.Wish = new Vector3(1, 0, 4);
        rt.StepSeconds(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) rt.Physics.Simulate(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Sits on the trigger box and notes who enters or leaves by the name of the other collider,
    /// which for the character is the "player" set in Character.
    /// </summary>
    private sealed class Zone : Behaviour
    {
        public readonly List<string> Events = new();
        protected override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);
        protected override void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);
    }
}
