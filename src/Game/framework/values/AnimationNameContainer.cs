/// <summary>An animation name shared as an asset.</summary>
public sealed class AnimationNameContainer : DataAsset
{
    public string animationName = "";

    public string GetAnimationName => animationName;
}
