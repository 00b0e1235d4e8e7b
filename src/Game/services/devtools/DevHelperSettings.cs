/// <summary>Whether the developer helper removes itself at once when it is created.</summary>
public struct DevHelperSettings
{
    public bool destroyOutOfEditor;
}
