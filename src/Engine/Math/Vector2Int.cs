namespace Engine;

/// <summary>A pair of ints, such as an inclusive integer range.</summary>
public readonly record struct Vector2Int(int X, int Y);
