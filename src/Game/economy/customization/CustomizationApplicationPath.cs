/// <summary>In scene-object mode, one of an object's own looks: the object to show and the material slot the chosen look fills.</summary>
[Serializable]
public sealed class CustomizationApplicationPath
{
    public GameObject ObjectToShow = null!;
    public MeshRenderer TargetRenderer = null!;
    public int MaterialIndex;
}
