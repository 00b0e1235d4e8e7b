namespace Engine;

/// <summary>Measures text in the UI font, in pixels at a pixel font size; the host supplies the real font's.</summary>
public interface IFontMetrics
{
    float Measure(ReadOnlySpan<char> text, float fontSize, bool bold);
    float LineHeight(float fontSize);
}
