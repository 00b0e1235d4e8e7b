namespace Engine;

/// <summary>
/// A piece of laid-out text in one style: its characters (also as codepoints, for drawing without allocation),
/// its offset from the text rectangle's top-left in pixels, its width, and the colour a rich-text tag gave it.
/// </summary>
public sealed record TextRun(string Text, int[] Codepoints, Vector2 Offset, float Width, Color? Color, bool Bold);
