namespace Engine;

/// <summary>One track of a cut-scene timeline.</summary>
public abstract class CutsceneTrack
{
    /// <summary>Shows the track at <paramref name="to"/> seconds; <paramref name="from"/> is where it was last shown
    /// (below 0 on the first frame), so timed actions in (from, to] run once.</summary>
    internal abstract void Evaluate(float from, float to);
}
