namespace Engine;

/// <summary>The direction a filled image grows: left to right, or bottom to top.</summary>
public enum FillMethod { Horizontal, Vertical }
