/*
 * Pins down what Instantiate carries over from a template and what starts fresh. Part holds one
 * field of each interesting kind, and Running mixes authored values with private run-time state;
 * tests fill the template, copy it and compare both sides. References to objects inside the copied
 * tree must lead to their copies, and those leading outside stay as they are. The remaining tests
 * cover physics bodies, placement and inactive children.
 */
namespace Engine.Tests.Core;

public class InstantiateTests
{
    /// <summary>
    /// A reference type, so the copy needs its own instance, with Target redirected; sharing it
    /// would let one object's changes show up in the other.
    /// </summary>
    [Serializable]
    private sealed class Slot { public Part? Target; public int Count; }

    /// <summary>
    /// A value type that holds a reference: copying it bitwise would leave To pointing into the
    /// template, so its field has to be redirected as well.
    /// </summary>
    [Serializable]
    private struct Link { public Part? To; public float Weight; }

    private sealed class Part : Behaviour
    {
        private static int _serial;
        /// <summary>
        /// Taken from a static counter at construction, so equal serials would mean that the copier
        /// overwrote a readonly value.
        /// </summary>
        public readonly int Serial = ++_serial;
        /// <summary>
        /// Readonly, but its contents still have to arrive in the copy, in contrast to Serial.
        /// </summary>
        public readonly List<int> Authored = new();
        public Link Link;
        public int Number;
        public Part? Sibling;
        public Transform? Handle;
        public GameObject? Self;
        public GameObject? Outside;
        public List<Part> Parts = new();
        public Slot Slot = new();
        public int[] Values = { 1 };
        /// <summary>
        /// Public yet marked as not serialized, so a copy must show the initial -1 and not the
        /// template's 99.
        /// </summary>
        [NonSerialized] public int Cache = -1;
        public event Action? Changed;
        /// <summary>
        /// An event can be tested for subscribers only inside its declaring class, so the test
        /// reads this instead.
        /// </summary>
        public bool HasListeners => Changed != null;
    }

    private sealed class Running : Behaviour
    {
        /// <summary>
        /// Private, but the attribute opts it in to copying; the unmarked private fields below stay
        /// at their initial values.
        /// </summary>
        [Authored] private float _speed;
        private float _elapsed;
        private List<int> _seen = new();
        private Routine? _routine;
        public float Range { get; set; }
        /// <summary>
        /// The private setter sets it apart from Range: Range is copied, this one starts at 0
        /// again.
        /// </summary>
        public int Runs { get; private set; }

        public void Author(float speed) => _speed = speed;
        /// <summary>
        /// Gives each piece of run-time state a value that differs from its initial one, so
        /// anything that leaks into a copy becomes visible.
        /// </summary>
        public void Run()
        {
            _elapsed = 5f;
            _seen.Add(1);
            Runs++;
            _routine = StartRoutine(Forever());
        }

        public (float Speed, float Elapsed, List<int> Seen, Routine? Routine) State => (_speed, _elapsed, _seen, _routine);

        /// <summary>
        /// Never finishes, so the template's routine can be checked as still running after the copy
        /// was made.
        /// </summary>
        private static System.Collections.IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    [Fact]
    public void A_copy_takes_public_and_authored_fields_and_leaves_private_run_time_state_fresh()
    {
        using var rt = NewRuntime();
        var template = new GameObject("runner").AddComponent<Running>();
        template.Author(3f);
        template.Range = 7f;
        template.Run();

        var copy = rt.Instantiate(template.GameObject).GetComponent<Running>()!;
        Assert.Equal(3f, copy.State.Speed);
        Assert.Equal(7f, copy.Range);
        Assert.Equal(0f, copy.State.Elapsed);
        Assert.Equal(0, copy.Runs);
        Assert.Null(copy.State.Routine);
        // Empty rather than null: the list comes from the copy's own field initializer, and the
        // next check confirms that it is not the template's.
        Assert.Empty(copy.State.Seen);
        Assert.NotSame(template.State.Seen, copy.State.Seen);
        Assert.False(template.State.Routine!.IsDone);
    }

    /// <summary>
    /// The template refers to itself, its child and an outside object through plain fields, a list,
    /// a class and a struct. Each inside reference must be redirected wherever it is held.
    /// </summary>
    [Fact]
    public void References_inside_the_copied_tree_point_at_the_copies_and_outside_ones_stay()
    {
        using var rt = NewRuntime();
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var a = root.AddComponent<Part>();
        var b = child.AddComponent<Part>();
        a.Number = 7;
        a.Sibling = b;
        a.Handle = child.Transform;
        a.Self = root;
        a.Outside = outside;
        a.Parts.Add(b);
        a.Parts.Add(a);
        a.Slot = new Slot { Target = b, Count = 3 };
        a.Values = new[] { 4, 5 };
        a.Link = new Link { To = b, Weight = 0.5f };
        a.Authored.Add(8);
        a.Cache = 99;
        a.Changed += () => { };

        var copy = rt.Instantiate(root);
        var ca = copy.GetComponent<Part>()!;
        var cb = copy.Transform.GetChild(0).GameObject.GetComponent<Part>()!;

        Assert.NotSame(a, ca);
        Assert.Equal(7, ca.Number);
        Assert.Same(cb, ca.Sibling);
        Assert.Same(cb.Transform, ca.Handle);
        Assert.Same(copy, ca.Self);
        Assert.Same(outside, ca.Outside);
        Assert.Equal(new[] { cb, ca }, ca.Parts);
        Assert.NotSame(a.Parts, ca.Parts);
        Assert.NotSame(a.Slot, ca.Slot);
        Assert.Same(cb, ca.Slot.Target);
        Assert.Equal(3, ca.Slot.Count);
        Assert.Equal(new[] { 4, 5 }, ca.Values);
        Assert.Same(cb, ca.Link.To);
        Assert.Equal(0.5f, ca.Link.Weight);
        // Looks back at the template: redirecting the struct's reference for the copy must not
        // have altered the source.
        Assert.Same(b, a.Link.To);
        Assert.Equal(new[] { 8 }, ca.Authored);
        Assert.NotEqual(a.Serial, ca.Serial);
        Assert.NotSame(a.Values, ca.Values);
        Assert.Equal(-1, ca.Cache);
        Assert.False(ca.HasListeners);
        Assert.Same(a, a.Parts[1]);
    }

    /// <summary>
    /// Stepping first puts the template's body into the world, so the copy is made from an object
    /// that already holds physics handles. Settings such as Size are copied, while Body and Id must
    /// be new, or two colliders would drive one body.
    /// </summary>
    [Fact]
    public void A_copy_of_a_live_scene_object_gets_its_own_physics_body()
    {
        using var rt = NewRuntime();
        var template = new GameObject("crate");
        template.AddComponent<Rigidbody>();
        var box = template.AddComponent<BoxCollider>();
        box.Size = new Vector3(2, 1, 1);
        rt.Step(0.02f);

        var copy = rt.Instantiate(template, new Vector3(10, 0, 0), Quaternion.Identity);
        rt.Step(0.02f);
        var copyBox = copy.GetComponent<BoxCollider>()!;
        Assert.True(copyBox.IsInWorld);
        Assert.NotNull(copyBox.Body);
        Assert.NotSame(box.Body, copyBox.Body);
        Assert.NotSame(template.GetComponent<Rigidbody>()!.Body, copy.GetComponent<Rigidbody>()!.Body);
        Assert.NotEqual(box.Id, copyBox.Id);
        Assert.Equal(new Vector3(2, 1, 1), copyBox.Size);
    }

    [Fact]
    public void Copies_land_at_a_pose_under_a_parent_or_as_roots()
    {
        using var rt = NewRuntime();
        var template = new GameObject("t") { Tag = "Player", Layer = 5 };
        template.Transform.LocalPosition = new Vector3(1, 0, 0);
        template.Transform.LocalScale = new Vector3(2, 2, 2);
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var asRoot = rt.Instantiate(template);
        Assert.Null(asRoot.Transform.Parent);
        Assert.Equal(new Vector3(1, 0, 0), asRoot.Transform.Position);
        Assert.Equal(("Player", 5, new Vector3(2, 2, 2)), (asRoot.Tag, asRoot.Layer, asRoot.Transform.LocalScale));

        // Without a pose the local position is kept, so a local x of 1 under a parent at 10 gives
        // a world x of 11.
        var underParent = rt.Instantiate(template, parent.Transform);
        Assert.Same(parent.Transform, underParent.Transform.Parent);
        Assert.Equal(new Vector3(11, 0, 0), underParent.Transform.Position);

        var rot = Rotations.Euler(0, 90, 0);
        // A given pose is in world space even with a parent: the copy lands at (0, 5, 0) although
        // the parent is at x = 10.
        var atPose = rt.Instantiate(template, new Vector3(0, 5, 0), rot, parent.Transform);
        Assert.Equal(new Vector3(0, 5, 0), atPose.Transform.Position);
        Assert.True(Rotations.Angle(rot, atPose.Transform.Rotation) < 0.01f);
        Assert.Contains(asRoot.Transform, rt.Scenes.ActiveScene.Roots);
    }

    /// <summary>
    /// The copied child keeps its own inactive flag below an active root. Switching it on later
    /// must make its Part active and enabled without any further call.
    /// </summary>
    [Fact]
    public void An_inactive_child_of_the_template_stays_inactive_and_uncreated()
    {
        using var rt = NewRuntime();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        child.AddComponent<Part>();
        child.SetActive(false);

        var copy = rt.Instantiate(root);
        var copiedChild = copy.Transform.GetChild(0).GameObject;
        Assert.False(copiedChild.ActiveSelf);
        Assert.False(copiedChild.GetComponent<Part>()!.IsActiveAndEnabled);
        copiedChild.SetActive(true);
        Assert.True(copiedChild.GetComponent<Part>()!.IsActiveAndEnabled);
    }
}
