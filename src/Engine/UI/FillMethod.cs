namespace Engine;

/// <summary>
/// The direction a filled image grows: left to right, bottom to top, or clockwise from the top round a ring
/// (drawn as <see cref="Image.RingSegments"/> short bars on the circle inside the rectangle).
/// </summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }
