/*
 * Builds the enemy's clips in code from bone rotations in degrees and joins them into one state
 * machine on the model. Add is the way in: it creates the states, then the transitions that the
 * trigger and flag names below set off. The knock clip also raises KnockEvent at its blows, which
 * a listener such as AnimationEventSound can match by name.
 */
using static EnemyModels;

/// <summary>
/// The enemy animator's states: idle, walk, knock (three blows a second with a "Knock" event on each), the hop
/// over a link and the kill lunge; driven by the moving flag and the behaviour's triggers.
/// </summary>
public static class EnemyAnimations
{
    public const string IsMoving = "IsMoving", Knock = "Knock", StartJump = "StartJump", FinishJump = "FinishJump", Fatality = "Fatality", Attack = "Attack";
    /// <summary>
    /// Raised by the clip, unlike the trigger of the same text, which starts the state; a
    /// listener's eventName has to equal this string.
    /// </summary>
    public const string KnockEvent = "Knock";

    public static Animator Add(GameObject model, float knockingTime)
    {
        var animator = model.AddComponent<Animator>();
        animator.AddState("Idle", Idle(), loop: true);
        animator.AddState("Walk", Walk(), loop: true);
        // Not looped: knockingTime is the clip's length, and the AtEnd transition below leaves the
        // state when it has run out.
        animator.AddState("Knock", Knocking(knockingTime));
        animator.AddState("Jump", Jump(), loop: true);
        animator.AddState("Kill", Kill());
        // A null source lets the transition start from whatever state is playing, so a kill can
        // cut into a walk, a knock or a hop.
        animator.AddTransition(null, "Kill", 0.1f).WhenTrigger(Fatality);
        animator.AddTransition(null, "Kill", 0.1f).WhenTrigger(Attack);
        animator.AddTransition(null, "Jump", 0.1f).WhenTrigger(StartJump);
        // The hop pose loops until this trigger, so the movement's jumpTime decides how long it
        // lasts, not the clip's 0.5 seconds.
        animator.AddTransition("Jump", "Idle", 0.15f).WhenTrigger(FinishJump);
        animator.AddTransition(null, "Knock", 0.15f).WhenTrigger(Knock);
        animator.AddTransition("Knock", "Idle", 0.2f).AtEnd();
        animator.AddTransition("Idle", "Walk", 0.2f).WhenBool(IsMoving, true);
        animator.AddTransition("Walk", "Idle", 0.25f).WhenBool(IsMoving, false);
        return animator;
    }

    /// <summary>
    /// The keys at 0 and 2.4 seconds are equal, which keeps the loop free of a jerk.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip("Enemy idle", 2.4f)
        .Rotation(Torso, 0f, new Vector3(8, 0, 0)).Rotation(Torso, 1.2f, new Vector3(12, 0, 2)).Rotation(Torso, 2.4f, new Vector3(8, 0, 0))
        .Rotation(ArmL, 0f, new Vector3(-6, 0, -4)).Rotation(ArmL, 1.2f, new Vector3(4, 0, -6)).Rotation(ArmL, 2.4f, new Vector3(-6, 0, -4))
        .Rotation(ArmR, 0f, new Vector3(4, 0, 4)).Rotation(ArmR, 1.2f, new Vector3(-6, 0, 6)).Rotation(ArmR, 2.4f, new Vector3(4, 0, 4))
        .Rotation(LegL, 0f, Vector3.Zero).Rotation(LegR, 0f, Vector3.Zero)
        .Rotation(Head, 0f, new Vector3(0, -10, 0)).Rotation(Head, 1.2f, new Vector3(6, 12, 0)).Rotation(Head, 2.4f, new Vector3(0, -10, 0));

    private static AnimationClip Walk()
    {
        var clip = new AnimationClip("Enemy walk", 0.9f);
        // Three keys at 0, 0.45 and 0.9 seconds swing the left leg to 32, -32 and 32 degrees; the
        // last equals the first, so the stride loops smoothly. Legs oppose each other, and an arm
        // opposes the leg on its side at 0.8 of the swing, 25.6 degrees.
        for (int i = 0; i <= 2; i++)
        {
            float t = i * 0.45f, swing = i % 2 == 0 ? 32f : -32f;
            clip.Rotation(LegL, t, new Vector3(swing, 0, 0)).Rotation(LegR, t, new Vector3(-swing, 0, 0))
                .Rotation(ArmL, t, new Vector3(-swing * 0.8f, 0, -5)).Rotation(ArmR, t, new Vector3(swing * 0.8f, 0, 5))
                .Rotation(Torso, t, new Vector3(14, swing * 0.15f, 0));
        }
        return clip.Rotation(Head, 0f, new Vector3(-8, 0, 0));
    }

    /// <summary>Both fists raised, the right one striking the door three times a second for the knock's length.</summary>
    private static AnimationClip Knocking(float length)
    {
        var clip = new AnimationClip("Enemy knock", length)
            .Rotation(ArmL, 0f, new Vector3(-110, 0, -10)).Rotation(LegL, 0f, Vector3.Zero).Rotation(LegR, 0f, Vector3.Zero)
            .Rotation(Torso, 0f, new Vector3(6, 0, 0)).Rotation(Head, 0f, new Vector3(-4, 0, 0));
        // Only beats that fit whole are added: a length of 1 gives blows at 0.16, 0.49 and 0.82
        // seconds, and a length under 0.33 gives none.
        for (float t = 0f; t + 0.33f <= length; t += 0.33f)
        {
            clip.Rotation(ArmR, t, new Vector3(-125, 0, 8)).Rotation(ArmR, t + 0.16f, new Vector3(-85, 0, 8))
                .Rotation(Torso, t + 0.16f, new Vector3(14, 0, 0)).Rotation(Torso, t + 0.3f, new Vector3(6, 0, 0))
                .Event(t + 0.16f, KnockEvent);
        }
        return clip;
    }

    /// <summary>
    /// One key per bone makes this a held pose, so it suits a hop of any length.
    /// </summary>
    private static AnimationClip Jump() => new AnimationClip("Enemy hop", 0.5f)
        .Rotation(ArmL, 0f, new Vector3(-150, 0, -20)).Rotation(ArmR, 0f, new Vector3(-150, 0, 20))
        .Rotation(LegL, 0f, new Vector3(-50, 0, 0)).Rotation(LegR, 0f, new Vector3(-20, 0, 0))
        .Rotation(Torso, 0f, new Vector3(20, 0, 0));

    /// <summary>
    /// The arms rise and the torso leans back until 0.4 seconds, then both come down and forward by
    /// 0.8.
    /// </summary>
    private static AnimationClip Kill() => new AnimationClip("Enemy kill", 0.8f)
        .Rotation(ArmL, 0f, new Vector3(-60, 0, -20)).Rotation(ArmL, 0.4f, new Vector3(-170, 0, -25)).Rotation(ArmL, 0.8f, new Vector3(-95, 0, -10))
        .Rotation(ArmR, 0f, new Vector3(-60, 0, 20)).Rotation(ArmR, 0.4f, new Vector3(-170, 0, 25)).Rotation(ArmR, 0.8f, new Vector3(-95, 0, 10))
        .Rotation(Torso, 0f, new Vector3(10, 0, 0)).Rotation(Torso, 0.4f, new Vector3(-12, 0, 0)).Rotation(Torso, 0.8f, new Vector3(30, 0, 0))
        .Rotation(Head, 0f, new Vector3(-20, 0, 0));
}
