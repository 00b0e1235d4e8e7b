namespace Game.Tests.Content;

/// <summary>Walks a body from the road through the gate into the yard and back out, with physics running.</summary>
public class HomesteadAreaTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void Walking_in_through_the_gate_and_back_out_enters_and_leaves_the_homestead_once()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        var trigger = rt.FindObjectOfType<HomesteadAreaTrigger>()!;
        var yard = trigger.containers[0];
        var approach = trigger.containers[1];

        var walker = new GameObject("walker");
        walker.Transform.Position = new Vector3(0f, 1f, -30f);
        var body = walker.AddComponent<CapsuleCollider>();
        var rb = walker.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the body moves only when Walk shifts it.
        rb.IsKinematic = true;
        rb.UseGravity = false;
        trigger.SetTarget(body);

        var events = new List<string>();
        trigger.OnEnteredEvent += () => events.Add("entered");
        trigger.OnExitEvent += () => events.Add("exit");
        var seen = new HashSet<string>();

        void Walk(float dz, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                walker.Transform.Position += new Vector3(0f, 0f, dz);
                rt.Step(Dt);
                seen.Add($"{(approach.Contains(body) ? "approach" : "")}+{(yard.Contains(body) ? "yard" : "")}");
                if (i == frames - 1) events.Add($"at {walker.Transform.Position.Z:0}");
            }
        }

        // 300 steps of 0.1 cover 30 units, from Z -30 to 0, and the second walk takes the same way
        // back.
        Walk(0.1f, 300);
        Assert.Equal(new[] { "entered", "at 0" }, events);
        Walk(-0.1f, 300);
        Assert.Equal(new[] { "entered", "at 0", "exit", "at -30" }, events);
        // All four combinations must have occurred, "+" meaning outside both areas. This shows
        // that the walk really passed through the overlap.
        Assert.Superset(new HashSet<string> { "approach+", "approach+yard", "+yard", "+" }, seen);
    }
}
