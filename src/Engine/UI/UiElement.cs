namespace Engine;

/// <summary>A graphic as laid out this frame: its rectangle on screen and what the canvas groups above it say.</summary>
internal readonly record struct UiElement(Graphic Graphic, ScreenRect Rect, Vector2 Unit, float Alpha, bool BlocksRaycasts, float Rotation);
