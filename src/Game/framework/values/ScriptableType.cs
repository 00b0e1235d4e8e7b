/// <summary>A named identity tag (a tool kind, a camera view, a handle type); tags compare by object identity.</summary>
[Required(nameof(ID))]
public abstract class ScriptableType : DataAsset
{
    public string typeName = "";
    public bool disableAutoName;

    public string GetTypeName => typeName;
}
