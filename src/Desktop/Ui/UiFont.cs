using Raylib_cs;

namespace Desktop.Ui;

/// <summary>
/// The UI font (DejaVu Sans: Latin with diacritics, Cyrillic, Arabic and its presentation forms), loaded with a
/// fixed set of codepoint ranges that covers the game's nine languages (Cyrillic without its combining marks,
/// the Arabic letters, marks and digits of Arabic itself), and measured glyph by glyph so layout
/// never allocates. Bold is drawn twice, a little apart.
/// </summary>
internal sealed unsafe class UiFont : IFontMetrics, IDisposable
{
    public const string FileName = "DejaVuSans.ttf";
    private const int BaseSize = 48;

    private static readonly (int From, int To)[] Ranges =
    [
        (0x20, 0x7E), (0xA0, 0x24F), (0x400, 0x482), (0x48A, 0x4FF), (0x600, 0x671),
        (0x2010, 0x2027), (0x2030, 0x203A), (0x20A0, 0x20BF), (0x2190, 0x2193), (0x2122, 0x2122), (0xFE70, 0xFEFF),
    ];

    private readonly bool _owned;

    private UiFont(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
    }

    public Font Font { get; }

    /// <summary>The font at the path; raylib's built-in font (Latin only), with a logged reason, when it is damaged.</summary>
    public static UiFont Load(string path)
    {
        string? problem = FontFileCheck.Problem(path);
        if (problem == null && LoadChecked(path) is { } loaded) return loaded;
        Log.Error($"The UI font {path} cannot be used ({problem ?? "raylib could not read it"}); using the built-in font.");
        return new UiFont(Raylib.GetFontDefault(), owned: false);
    }

    private static UiFont? LoadChecked(string path)
    {
        var codepoints = Ranges.SelectMany(r => Enumerable.Range(r.From, r.To - r.From + 1)).ToArray();
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0) return null;
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return new UiFont(font, owned: true);
    }

    public static float BoldOffset(float fontSize) => MathF.Max(1f, fontSize * 0.04f);

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float scale = fontSize / Font.BaseSize;
        float width = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) cp = char.ConvertToUtf32(text[i], text[++i]);
            width += Advance(cp) * scale;
        }
        return bold && width > 0f ? width + BoldOffset(fontSize) : width;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    private float Advance(int codepoint)
    {
        int index = Raylib.GetGlyphIndex(Font, codepoint);
        var glyph = Font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : Font.Recs[index].Width + glyph.OffsetX;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
