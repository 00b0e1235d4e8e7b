using System.Text;

namespace Engine;

/// <summary>
/// The rich-text subset of texts: &lt;color=#rrggbb&gt; or #rrggbbaa or a colour name, &lt;b&gt;, and their
/// closing tags. Anything else, including a malformed tag, shows as written.
/// </summary>
internal static class RichText
{
    internal readonly record struct Style(Color? Color, bool Bold);

    // Looked up by the tag's characters in place, so a rich text laid out again makes no garbage.
    private static readonly (string Name, Color Color)[] Names =
    [
        ("white", Color.White), ("black", Color.Black), ("red", Color.Red), ("green", Color.Green),
        ("blue", Color.Blue), ("yellow", Color.Yellow), ("grey", Color.Gray), ("gray", Color.Gray),
    ];

    /// <summary>Strips the tags: fills the plain characters and a style per character; colors is scratch space.</summary>
    public static void Parse(string source, bool rich, StringBuilder chars, List<Style> styles, Stack<Color> colors)
    {
        chars.Clear();
        styles.Clear();
        colors.Clear();
        int bold = 0;
        for (int i = 0; i < source.Length; i++)
        {
            if (rich && source[i] == '<' && TryTag(source, i, colors, ref bold, out int end))
            {
                i = end;
                continue;
            }
            chars.Append(source[i]);
            styles.Add(new Style(colors.Count > 0 ? colors.Peek() : null, bold > 0));
        }
    }

    private static bool TryTag(string s, int start, Stack<Color> colors, ref int bold, out int end)
    {
        end = s.IndexOf('>', start);
        if (end < 0) return false;
        var tag = s.AsSpan(start + 1, end - start - 1);
        if (tag.SequenceEqual("b")) { bold++; return true; }
        if (tag.SequenceEqual("/b")) { if (bold == 0) return false; bold--; return true; }
        if (tag.SequenceEqual("/color")) { if (colors.Count == 0) return false; colors.Pop(); return true; }
        if (tag.StartsWith("color=") && TryColor(tag[6..].Trim('"'), out var c)) { colors.Push(c); return true; }
        return false;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if ((hex.Length != 6 && hex.Length != 8) || !IsHex(hex)) return false;
            color = Color.FromHex(hex);
            return true;
        }
        foreach (var (name, named) in Names)
        {
            if (!value.Equals(name, StringComparison.OrdinalIgnoreCase)) continue;
            color = named;
            return true;
        }
        return false;
    }

    private static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
            if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }
}
