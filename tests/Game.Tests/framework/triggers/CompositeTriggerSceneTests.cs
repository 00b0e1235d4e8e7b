/*
 * Moves a body along z through two overlapping trigger boxes and checks that the composite trigger
 * reports one enter and one exit for the pair. Contacts come from the stepped physics world, not
 * from direct calls to the containers. Each event notes the body's position when it is raised,
 * which ties the reports to the outer edges of the combined area.
 */
namespace Game.Tests.framework.triggers;

/// <summary>Walks a kinematic body through two overlapping trigger volumes with the physics world running.</summary>
public class CompositeTriggerSceneTests
{
    private const float Dt = 1f / 60f;

    private sealed class Walker : Behaviour;

    private sealed class WalkerTrigger : CompositeTrigger<Walker>;

    /// <summary>
    /// The box is 4 deep and centred on z: the volume at 0 spans -2 to 2 and the one at 3 spans 1
    /// to 5, so they overlap from 1 to 2.
    /// </summary>
    private static BaseInAreaContainer<Walker> Volume(string name, float z)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, z);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(4f, 4f, 4f);
        box.IsTrigger = true;
        return go.AddComponent<BaseInAreaContainer<Walker>>();
    }

    [Fact]
    public void Entering_one_volume_then_an_overlapping_one_and_leaving_both_reports_once_each()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var first = Volume("first", 0f);
        var second = Volume("second", 3f);

        var mover = new GameObject("mover");
        mover.Transform.Position = new Vector3(0f, 0f, -6f);
        mover.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var body = mover.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so the body moves only by the position changes in the
        // loop.
        body.IsKinematic = true;
        body.UseGravity = false;
        var walker = mover.AddComponent<Walker>();

        var go = new GameObject("trigger");
        WalkerTrigger trigger;
        using (rt.DeferCreation())
        {
            trigger = go.AddComponent<WalkerTrigger>();
            trigger.target = walker;
            trigger.containers = new List<BaseInAreaContainer<Walker>> { first, second };
        }
        var events = new List<string>();
        trigger.OnEnteredEvent += () => events.Add($"entered at {mover.Transform.Position.Z:0}");
        trigger.OnExitEvent += () => events.Add($"exit at {mover.Transform.Position.Z:0}");
        bool sawBoth = false;

        // 140 moves of 0.1 carry the body from -6 to about 8, clear of the far edge at 5.
        for (int i = 0; i < 140; i++)
        {
            mover.Transform.Position += new Vector3(0f, 0f, 0.1f);
            rt.Step(Dt);
            // Confirms that the overlap was really crossed; without it, the single enter and exit
            // would prove little.
            sawBoth |= first.Contains(walker) && second.Contains(walker);
        }

        Assert.True(sawBoth, "the body was never inside both volumes at once");
        Assert.Equal(2, events.Count);
        // The body reaches 0.25 ahead of and behind its centre, so it touches at about -2.25 and
        // leaves at about 5.25. The ":0" format rounds these to -2 and 5.
        Assert.StartsWith("entered at -2", events[0]);
        Assert.StartsWith("exit at 5", events[1]);
        Assert.False(first.GetContainsAnything || second.GetContainsAnything);
    }
}
