namespace Engine;

/// <summary>
/// A piece of laid-out text in one style: its characters (also as codepoints, for drawing without allocation),
/// its offset from the text rectangle's top-left in pixels, its width, and the colour a rich-text tag gave it.
/// A text reuses its runs when it is laid out again, so a changing label allocates nothing once warm; read a run
/// before changing its text.
/// </summary>
public sealed class TextRun
{
    internal TextRun() { }

    public string Text { get; private set; } = "";
    public int[] Codepoints { get; private set; } = [];
    public Vector2 Offset { get; private set; }
    public float Width { get; private set; }
    public Color? Color { get; private set; }
    public bool Bold { get; private set; }

    internal void Set(string plain, int start, int end, Vector2 offset, float width, Color? color, bool bold)
    {
        var piece = plain.AsSpan(start, end - start);
        if (!piece.SequenceEqual(Text))
        {
            Text = plain[start..end];
            SetCodepoints(Text);
        }
        Offset = offset;
        Width = width;
        Color = color;
        Bold = bold;
    }

    private void SetCodepoints(string s)
    {
        int count = 0;
        foreach (var _ in s.EnumerateRunes()) count++;
        if (Codepoints.Length != count) Codepoints = new int[count];
        int i = 0;
        foreach (var rune in s.EnumerateRunes()) Codepoints[i++] = rune.Value;
    }
}
