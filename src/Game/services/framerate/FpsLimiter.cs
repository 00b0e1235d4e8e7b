/// <summary>Sets the engine's target frame rate once, before its first frame.</summary>
public sealed class FpsLimiter : Behaviour
{
    public int fpsLimit = 60;
    /// <summary>Kept with the setting for the editing environment; the game does not read it.</summary>
    public bool useInEditor;
    public bool useOutsideEditor;

    protected override void OnStart()
    {
        if (useOutsideEditor) App.TargetFrameRate = fpsLimit;
    }
}
