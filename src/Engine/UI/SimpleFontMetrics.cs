namespace Engine;

/// <summary>Headless metrics: every character half the font size wide, lines 1.2 sizes apart.</summary>
public sealed class SimpleFontMetrics : IFontMetrics
{
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize * 0.5f;
    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
