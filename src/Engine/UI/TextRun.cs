namespace Engine;

/// <summary>
/// A piece of laid-out text in one style: its characters (also as codepoints, for drawing without allocation),
/// its offset from the text rectangle's top-left in pixels, its width, and the colour a rich-text tag gave it.
/// A text reuses its runs when it is laid out again, and a run keeps its buffers, so a changing label allocates
/// nothing once warm; read a run before changing its text.
/// </summary>
public sealed class TextRun
{
    private char[] _chars = [];
    private int _length;
    private string? _text = "";
    private int[] _codepoints = [];
    private int _codepointCount;

    internal TextRun() { }

    /// <summary>The characters as a string (made when asked: drawing reads <see cref="Codepoints"/>).</summary>
    public string Text => _text ??= new string(_chars, 0, _length);
    public ReadOnlySpan<int> Codepoints => _codepoints.AsSpan(0, _codepointCount);
    public Vector2 Offset { get; private set; }
    public float Width { get; private set; }
    public Color? Color { get; private set; }
    public bool Bold { get; private set; }

    internal void Set(ReadOnlySpan<char> piece, Vector2 offset, float width, Color? color, bool bold)
    {
        if (!piece.SequenceEqual(_chars.AsSpan(0, _length)))
        {
            if (_chars.Length < piece.Length) _chars = new char[piece.Length];
            piece.CopyTo(_chars);
            _length = piece.Length;
            _text = null;
            SetCodepoints(piece);
        }
        Offset = offset;
        Width = width;
        Color = color;
        Bold = bold;
    }

    private void SetCodepoints(ReadOnlySpan<char> s)
    {
        // Never more codepoints than characters.
        if (_codepoints.Length < s.Length) _codepoints = new int[s.Length];
        int n = 0;
        foreach (var rune in s.EnumerateRunes()) _codepoints[n++] = rune.Value;
        _codepointCount = n;
    }
}
