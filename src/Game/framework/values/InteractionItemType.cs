/// <summary>A tool kind: what an item counts as for the objects that require a tool.</summary>
public sealed class InteractionItemType : ScriptableType;
