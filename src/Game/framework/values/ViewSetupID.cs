/// <summary>Names a kind of camera view setup.</summary>
public sealed class ViewSetupID : ScriptableType;
