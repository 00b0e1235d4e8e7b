using System.Text;

namespace Engine;

/// <summary>
/// Text broken into lines and style runs for a box: word wrap at spaces only (a word wider than the box keeps a
/// line of its own and is reported in <see cref="WidestWord"/>), explicit line breaks, horizontal alignment inside the box. Offsets are pixels from the box's
/// top-left before vertical alignment. Arabic is shaped and put in visual order first (<see cref="ArabicShaping"/>);
/// a wrapped right-to-left paragraph lists its lines bottom-up so it still reads from the top.
/// </summary>
internal sealed class TextLayout
{
    private readonly StringBuilder _chars = new();
    private readonly List<RichText.Style> _styles = new();
    private readonly Stack<Color> _colors = new();
    private readonly List<TextRun> _pool = new();
    private readonly List<(int Start, int End)> _lines = new();
    private readonly List<int> _visualSource = new();
    private readonly List<RichText.Style> _visualStyles = new();
    // The text without its tags: the string itself when it has none, else these characters (kept for the run).
    private ReadOnlyMemory<char> _plain;
    private char[] _plainChars = [];
    private IFontMetrics _metrics = new SimpleFontMetrics();
    private float _size;

    public List<TextRun> Runs { get; } = new();
    public float Width { get; private set; }
    public float Height { get; private set; }
    public float FontSize => _size;
    /// <summary>The widest single word, so a text can shrink until every word fits its box.</summary>
    public float WidestWord { get; private set; }

    public void Build(string text, bool rich, float fontSize, float boxWidth, bool wrap, float lineSpacing, float alignX, IFontMetrics metrics)
    {
        _metrics = metrics;
        _size = fontSize;
        RichText.Parse(text, rich, _chars, _styles, _colors);
        // Text without tags is its own plain form.
        if (_chars.Equals(text)) _plain = text.AsMemory();
        else
        {
            if (_plainChars.Length < _chars.Length) _plainChars = new char[Math.Max(_chars.Length, _plainChars.Length * 2)];
            _chars.CopyTo(0, _plainChars, _chars.Length);
            _plain = _plainChars.AsMemory(0, _chars.Length);
        }
        if (ArabicShaping.ContainsArabic(_plain.Span)) ShapeArabic();
        BreakLines(wrap ? Math.Max(boxWidth, 0f) : float.PositiveInfinity);
        float lineHeight = metrics.LineHeight(fontSize) * lineSpacing;
        Runs.Clear();
        Width = 0f;
        for (int i = 0; i < _lines.Count; i++)
            EmitLine(_lines[i].Start, _lines[i].End, i * lineHeight, boxWidth, alignX);
        Height = _lines.Count * lineHeight;
    }

    private void ShapeArabic()
    {
        _plain = ArabicShaping.ForDisplay(_plain.ToString(), _visualSource).AsMemory();
        _visualStyles.Clear();
        foreach (int source in _visualSource) _visualStyles.Add(_styles[source]);
        _styles.Clear();
        _styles.AddRange(_visualStyles);
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        WidestWord = 0f;
        int start = 0;
        while (true)
        {
            var plain = _plain.Span;
            int nl = plain[start..].IndexOf('\n');
            if (nl >= 0) nl += start;
            int end = nl < 0 ? plain.Length : nl;
            int firstLine = _lines.Count;
            BreakParagraph(start, end, maxWidth);
            if (ArabicShaping.ContainsArabic(_plain.Span[start..end]))
                _lines.Reverse(firstLine, _lines.Count - firstLine);
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    private void BreakParagraph(int start, int end, float maxWidth)
    {
        var plain = _plain.Span;
        int lineStart = start, pos = start;
        float x = 0f;
        while (pos < end)
        {
            bool space = plain[pos] == ' ';
            int tokenEnd = pos;
            while (tokenEnd < end && (plain[tokenEnd] == ' ') == space) tokenEnd++;
            float w = Measure(pos, tokenEnd);
            if (!space) WidestWord = MathF.Max(WidestWord, w);
            if (!space && x > 0f && x + w > maxWidth)
            {
                _lines.Add((lineStart, pos));
                lineStart = pos;
                x = 0f;
            }
            x += w;
            pos = tokenEnd;
        }
        _lines.Add((lineStart, end));
    }

    private void EmitLine(int start, int end, float y, float boxWidth, float alignX)
    {
        while (end > start && _plain.Span[end - 1] == ' ') end--;
        float lineWidth = Measure(start, end);
        Width = Math.Max(Width, lineWidth);
        float x = (boxWidth - lineWidth) * alignX;
        for (int s = start; s < end;)
        {
            int e = SegmentEnd(s, end);
            float w = Measure(s, e);
            if (Runs.Count == _pool.Count) _pool.Add(new TextRun());
            var run = _pool[Runs.Count];
            run.Set(_plain.Span[s..e], new Vector2(x, y), w, _styles[s].Color, _styles[s].Bold);
            Runs.Add(run);
            x += w;
            s = e;
        }
    }

    private int SegmentEnd(int start, int end)
    {
        int e = start + 1;
        while (e < end && _styles[e] == _styles[start]) e++;
        return e;
    }

    private float Measure(int start, int end)
    {
        float w = 0f;
        for (int s = start; s < end;)
        {
            int e = SegmentEnd(s, end);
            w += _metrics.Measure(_plain.Span[s..e], _size, _styles[s].Bold);
            s = e;
        }
        return w;
    }
}
