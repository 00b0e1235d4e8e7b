/// <summary>A view setup's name and whether its applied and de-applied moments are logged.</summary>
public struct ViewSetupEditorData
{
    public string name;
    public bool debugEnabled;
}
