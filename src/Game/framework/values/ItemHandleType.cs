/// <summary>Chooses how a held physical object is handled.</summary>
public sealed class ItemHandleType : ScriptableType;
