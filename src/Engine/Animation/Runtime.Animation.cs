namespace Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// After routines and before late updates, so what updates and routines asked for (parameters, plays, new
    /// tweens) shows in the same frame and late updates (cameras) see the animated poses.
    /// </summary>
    private void RunAnimationPhase()
    {
        Tweens.Advance(Clock, Options.RethrowHookExceptions);
    }
}
