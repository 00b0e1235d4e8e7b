/// <summary>A material slot that an auto-coloured model paints.</summary>
[Serializable]
public sealed class ColorApplicationPath
{
    public MeshRenderer TargetRenderer = null!;
    public int MaterialIndex;

    public ColorApplicationPath() { }

    public ColorApplicationPath(MeshRenderer targetRenderer) => TargetRenderer = targetRenderer;
}
