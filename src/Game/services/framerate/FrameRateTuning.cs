/// <summary>The frame rate the game asks the engine for.</summary>
public sealed class FrameRateTuning : DataAsset
{
    public int fpsLimit;
    public bool useInEditor;
    public bool useOutsideEditor;
}
