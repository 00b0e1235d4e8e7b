namespace Engine;

/// <summary>The pointer button of an event; "other" is the middle mouse button.</summary>
public enum PointerButton { Left, Right, Middle }
