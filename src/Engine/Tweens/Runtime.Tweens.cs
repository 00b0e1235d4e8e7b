namespace Engine;

public sealed partial class Runtime
{
    /// <summary>Running tweens; stepped in the animation phase, after cut-scenes and animators.</summary>
    public TweenRunner Tweens { get; } = new();
}
