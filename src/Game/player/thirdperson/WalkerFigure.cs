/// <summary>
/// The walker's low-poly figure and its animator: idle, walk, jump, fatality (a somersault) and attack states,
/// switched by the controller's speed value, grounded flag and triggers. The body turns at the hips, so a
/// flipped body takes the legs along.
/// </summary>
public static class WalkerFigure
{
    public const float HipHeight = 0.9f;

    public static void Build(GameObject root)
    {
        var body = Props.Group("Body", new Vector3(0, HipHeight, 0), 0, root.Transform);
        Props.Model("Torso", ModelLibrary.WalkerTorso, Vector3.Zero, 0, body.Transform);
        Props.Model("Head", ModelLibrary.WalkerHead, new Vector3(0, 0.68f, 0), 0, body.Transform);
        Props.Model("Arm L", ModelLibrary.WalkerArm, new Vector3(-0.33f, 0.58f, 0), 0, body.Transform);
        Props.Model("Arm R", ModelLibrary.WalkerArm, new Vector3(0.33f, 0.58f, 0), 0, body.Transform);
        Props.Model("Leg L", ModelLibrary.WalkerLeg, new Vector3(-0.13f, 0, 0), 0, body.Transform);
        Props.Model("Leg R", ModelLibrary.WalkerLeg, new Vector3(0.13f, 0, 0), 0, body.Transform);
        AddStates(root.AddComponent<Animator>());
    }

    private static void AddStates(Animator animator)
    {
        animator.AddState("Idle", Idle(), loop: true);
        animator.AddState("Walk", Walk(), loop: true);
        animator.AddState("Jump", Jump());
        animator.AddState("Fatality", Fatality());
        animator.AddState("Attack", Attack());

        animator.AddTransition(null, "Attack", 0.05f).WhenTrigger("Attack");
        animator.AddTransition(null, "Fatality", 0.05f).WhenTrigger("Fatality");
        animator.AddTransition(null, "Jump", 0.08f).WhenTrigger("Jump");
        animator.AddTransition("Idle", "Walk", 0.15f).WhenFloatAbove("Speed", 0.1f);
        animator.AddTransition("Walk", "Idle", 0.2f).WhenFloatBelow("Speed", 0.1f);
        animator.AddTransition("Jump", "Idle", 0.12f).AtEnd().WhenBool("Grounded", true);
        animator.AddTransition("Fatality", "Idle", 0.12f).AtEnd().WhenBool("Grounded", true);
        animator.AddTransition("Attack", "Idle", 0.1f).AtEnd();
    }

    private static AnimationClip Idle() => Pose(new AnimationClip("walker idle", 2f), 0f)
        .Position("Body", 1f, new Vector3(0, HipHeight - 0.025f, 0))
        .Position("Body", 2f, new Vector3(0, HipHeight, 0))
        .Rotation("Body/Arm L", 1f, new Vector3(0, 0, -6)).Rotation("Body/Arm R", 1f, new Vector3(0, 0, 6))
        .Rotation("Body/Arm L", 2f, Vector3.Zero).Rotation("Body/Arm R", 2f, Vector3.Zero);

    /// <summary>Legs and the opposite arms swing through a step each half second, the body bobbing twice.</summary>
    private static AnimationClip Walk()
    {
        var clip = new AnimationClip("walker walk", 0.6f);
        float[] times = [0f, 0.15f, 0.3f, 0.45f, 0.6f];
        float[] swing = [28f, 0f, -28f, 0f, 28f];
        for (int i = 0; i < times.Length; i++)
        {
            float t = times[i], s = swing[i];
            clip.Rotation("Body/Leg L", t, new Vector3(s, 0, 0)).Rotation("Body/Leg R", t, new Vector3(-s, 0, 0))
                .Rotation("Body/Arm L", t, new Vector3(-s * 0.9f, 0, 0)).Rotation("Body/Arm R", t, new Vector3(s * 0.9f, 0, 0))
                .Position("Body", t, new Vector3(0, HipHeight + (s == 0f ? 0.05f : 0f), 0))
                .Rotation("Body", t, new Vector3(6, 0, 0));
        }
        return clip;
    }

    /// <summary>Knees up and arms thrown up as it leaves the ground, held until it lands.</summary>
    private static AnimationClip Jump() => Pose(new AnimationClip("walker jump", 0.35f), 0f)
        .Rotation("Body/Leg L", 0.2f, new Vector3(-45, 0, 0)).Rotation("Body/Leg R", 0.2f, new Vector3(-20, 0, 0))
        .Rotation("Body/Arm L", 0.2f, new Vector3(0, 0, -150)).Rotation("Body/Arm R", 0.2f, new Vector3(0, 0, 150));

    /// <summary>A tucked forward somersault about the hips.</summary>
    private static AnimationClip Fatality()
    {
        var clip = Pose(new AnimationClip("walker fatality", 0.9f), 0f);
        for (int i = 1; i <= 4; i++) clip.Rotation("Body", i * 0.2f, new Vector3(i * 90f, 0, 0));
        return clip
            .Rotation("Body/Leg L", 0.2f, new Vector3(-80, 0, 0)).Rotation("Body/Leg R", 0.2f, new Vector3(-80, 0, 0))
            .Rotation("Body/Arm L", 0.2f, new Vector3(-60, 0, 0)).Rotation("Body/Arm R", 0.2f, new Vector3(-60, 0, 0))
            .Rotation("Body/Leg L", 0.8f, new Vector3(-80, 0, 0)).Rotation("Body/Leg R", 0.8f, new Vector3(-80, 0, 0))
            .Rotation("Body/Leg L", 0.9f, Vector3.Zero).Rotation("Body/Leg R", 0.9f, Vector3.Zero)
            .Rotation("Body/Arm L", 0.9f, Vector3.Zero).Rotation("Body/Arm R", 0.9f, Vector3.Zero);
    }

    /// <summary>The right arm raised high and brought down in front, the body leaning into the blow.</summary>
    private static AnimationClip Attack() => Pose(new AnimationClip("walker attack", 0.4f), 0f)
        .Rotation("Body/Arm R", 0.1f, new Vector3(-170, 0, 0)).Rotation("Body/Arm R", 0.22f, new Vector3(-40, 0, 0))
        .Rotation("Body/Arm R", 0.4f, Vector3.Zero)
        .Rotation("Body", 0.1f, new Vector3(-8, 0, 0)).Rotation("Body", 0.22f, new Vector3(18, 0, 0))
        .Rotation("Body", 0.4f, Vector3.Zero);

    /// <summary>Every joint straight at a time, so a state entered from any other starts from the rest pose.</summary>
    private static AnimationClip Pose(AnimationClip clip, float t)
    {
        clip.Position("Body", t, new Vector3(0, HipHeight, 0)).Rotation("Body", t, Vector3.Zero);
        foreach (var joint in new[] { "Body/Arm L", "Body/Arm R", "Body/Leg L", "Body/Leg R" }) clip.Rotation(joint, t, Vector3.Zero);
        return clip;
    }
}
