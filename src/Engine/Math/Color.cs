/*
 * Holds a colour as four floats and offers blending, scaling and conversion from bytes or hex
 * text. Components are not clamped here, so White * 2 holds 2 in all four, alpha included. Hex
 * text is cut into byte pairs and goes through FromBytes, which maps 0..255 onto 0..1.
 */
namespace Engine;

/// <summary>Linear RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Maths.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex) => FromHex(hex.AsSpan());

    /// <summary>rrggbb or rrggbbaa, with or without a leading '#'; read in place (a rich-text tag makes no garbage).</summary>
    public static Color FromHex(ReadOnlySpan<char> hex)
    {
        var h = hex.TrimStart('#');
        byte P(ReadOnlySpan<char> h, int i) => byte.Parse(h.Slice(i, 2), System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture);
        // Eight or more digits take alpha from the fourth pair; otherwise alpha is 255. "#FF8000"
        // gives bytes 255, 128, 0, so about (1, 0.502, 0, 1). Fewer than six characters make Slice
        // throw, and a non-hex pair makes Parse throw.
        return h.Length >= 8 ? FromBytes(P(h, 0), P(h, 2), P(h, 4), P(h, 6)) : FromBytes(P(h, 0), P(h, 2), P(h, 4));
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
