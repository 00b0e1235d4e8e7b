namespace _Scripts.Inventory;

/// <summary>How a held object is handled; picks its handler.</summary>
public sealed class ItemHandleType : ScriptableType;
