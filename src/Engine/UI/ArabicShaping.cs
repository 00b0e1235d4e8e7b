using System.Text;

namespace Engine;

/// <summary>
/// Prepares Arabic for a renderer that draws characters left to right, one glyph per character: letters take
/// their joined forms (initial, medial, final, isolated) from the Arabic Presentation Forms-B block, lam followed
/// by an alef becomes one ligature, and each line is put in visual order (right to left, with runs of Latin
/// letters and digits kept left to right inside it). Text without Arabic letters comes back unchanged.
/// </summary>
public static class ArabicShaping
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    /// <summary>Base letter to (isolated form, number of forms): 4 joins both sides, 2 joins only the letter before.</summary>
    private static readonly Dictionary<char, (char Isolated, int Forms)> Letters = BuildLetters();

    /// <summary>Alef kinds to the isolated form of their lam-alef ligature (the final form follows it).</summary>
    private static readonly Dictionary<char, char> LamAlef = new()
    {
        ['\u0622'] = '\uFEF5', ['\u0623'] = '\uFEF7', ['\u0625'] = '\uFEF9', ['\u0627'] = '\uFEFB',
    };

    public static bool ContainsArabic(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (IsArabic(c)) return true;
        return false;
    }

    /// <summary>The text ready to draw left to right; each line (split at '\n') is shaped and ordered on its own.</summary>
    public static string ForDisplay(string text) => ForDisplay(text, null);

    /// <summary>
    /// As <see cref="ForDisplay(string)"/>, also filling, for each output character, the index of the input
    /// character it came from (so styles per character can follow).
    /// </summary>
    public static string ForDisplay(string text, List<int>? sourceIndex)
    {
        sourceIndex?.Clear();
        if (!ContainsArabic(text))
        {
            if (sourceIndex != null) for (int i = 0; i < text.Length; i++) sourceIndex.Add(i);
            return text;
        }
        var output = new StringBuilder(text.Length);
        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            AppendLine(text, start, end, output, sourceIndex);
            if (end == text.Length) break;
            output.Append('\n');
            sourceIndex?.Add(end);
            start = end + 1;
        }
        return output.ToString();
    }

    private static void AppendLine(string text, int start, int end, StringBuilder output, List<int>? sourceIndex)
    {
        var chars = new List<char>(end - start);
        var sources = new List<int>(end - start);
        Shape(text, start, end, chars, sources);
        foreach (var (from, to, leftToRight) in VisualRuns(chars))
        {
            if (leftToRight)
                for (int i = from; i < to; i++) Emit(chars[i], sources[i], output, sourceIndex);
            else
                for (int i = to - 1; i >= from; i--) Emit(Mirror(chars[i]), sources[i], output, sourceIndex);
        }
    }

    private static void Emit(char c, int source, StringBuilder output, List<int>? sourceIndex)
    {
        output.Append(c);
        sourceIndex?.Add(source);
    }

    /// <summary>Contextual forms and lam-alef ligatures, still in logical order.</summary>
    private static void Shape(string text, int start, int end, List<char> chars, List<int> sources)
    {
        for (int i = start; i < end; i++)
        {
            char c = text[i];
            bool joinsBefore = JoinsToNext(PreviousLetter(text, start, i));
            int next = NextLetterIndex(text, i, end);
            if (c == Lam && next >= 0 && LamAlef.TryGetValue(text[next], out char ligature) && next == i + 1)
            {
                chars.Add((char)(ligature + (joinsBefore ? 1 : 0)));
                sources.Add(i);
                i = next;
                continue;
            }
            chars.Add(Form(c, joinsBefore, next >= 0 && JoinsToPrevious(text[next])));
            sources.Add(i);
        }
    }

    private static char Form(char c, bool joinsBefore, bool joinsAfter)
    {
        if (!Letters.TryGetValue(c, out var letter)) return c;
        if (letter.Forms == 1) return letter.Isolated;
        if (letter.Forms == 2) return (char)(letter.Isolated + (joinsBefore ? 1 : 0));
        int offset = (joinsBefore, joinsAfter) switch { (true, true) => 3, (false, true) => 2, (true, false) => 1, _ => 0 };
        return (char)(letter.Isolated + offset);
    }

    private static char PreviousLetter(string text, int start, int i)
    {
        for (int j = i - 1; j >= start; j--)
            if (!IsTransparent(text[j])) return text[j];
        return '\0';
    }

    private static int NextLetterIndex(string text, int i, int end)
    {
        for (int j = i + 1; j < end; j++)
            if (!IsTransparent(text[j])) return j;
        return -1;
    }

    private static bool JoinsToNext(char c) => c == Tatweel || (Letters.TryGetValue(c, out var l) && l.Forms == 4);

    private static bool JoinsToPrevious(char c) => c == Tatweel || (Letters.TryGetValue(c, out var l) && l.Forms >= 2);

    /// <summary>Vowel marks sit on their letter and do not break the joining.</summary>
    private static bool IsTransparent(char c) => c is >= '\u064B' and <= '\u065F' or '\u0670';

    private static bool IsArabic(char c) => c is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    /// <summary>Latin letters and every kind of digit (Arabic-Indic ones too) read left to right.</summary>
    private static bool IsLeftToRight(char c) => char.IsDigit(c) || (char.IsLetter(c) && !IsArabic(c));

    /// <summary>
    /// The line's runs, in visual order for a right-to-left line: runs of Latin letters and digits (with the
    /// spaces and marks between two of them) stay as they are, everything else reads right to left.
    /// </summary>
    private static List<(int From, int To, bool LeftToRight)> VisualRuns(List<char> chars)
    {
        var leftToRight = ResolveDirections(chars);
        var runs = new List<(int, int, bool)>();
        int from = 0;
        for (int i = 1; i <= chars.Count; i++)
        {
            if (i < chars.Count && leftToRight[i] == leftToRight[from]) continue;
            runs.Add((from, i, leftToRight[from]));
            from = i;
        }
        runs.Reverse();
        return runs;
    }

    private static bool[] ResolveDirections(List<char> chars)
    {
        var ltr = new bool[chars.Count];
        for (int i = 0; i < chars.Count; i++) ltr[i] = IsLeftToRight(chars[i]);
        for (int i = 0; i < chars.Count; i++)
        {
            if (ltr[i] || IsArabic(chars[i])) continue;
            int spanEnd = i;
            while (spanEnd < chars.Count && !ltr[spanEnd] && !IsArabic(chars[spanEnd])) spanEnd++;
            bool between = i > 0 && ltr[i - 1] && spanEnd < chars.Count && ltr[spanEnd];
            for (int j = i; j < spanEnd; j++) ltr[j] = between;
            i = spanEnd - 1;
        }
        return ltr;
    }

    private static char Mirror(char c) => c switch
    {
        '(' => ')', ')' => '(', '[' => ']', ']' => '[', '{' => '}', '}' => '{', '<' => '>', '>' => '<', '«' => '»', '»' => '«',
        _ => c,
    };

    private static Dictionary<char, (char, int)> BuildLetters()
    {
        var map = new Dictionary<char, (char, int)> { ['\u0621'] = ('\uFE80', 1) };
        // 0622..063A and 0641..064A in order, each with its count of forms; the forms follow one another in FE81..FEF4.
        int[] forms = [2, 2, 2, 2, 4, 2, 4, 2, 4, 4, 4, 4, 4, 2, 2, 2, 2, 4, 4, 4, 4, 4, 4, 4, 4];
        int[] laterForms = [4, 4, 4, 4, 4, 4, 4, 2, 2, 4];
        char form = '\uFE81';
        for (int i = 0; i < forms.Length; i++)
        {
            map[(char)('\u0622' + i)] = (form, forms[i]);
            form = (char)(form + forms[i]);
        }
        for (int i = 0; i < laterForms.Length; i++)
        {
            map[(char)('\u0641' + i)] = (form, laterForms[i]);
            form = (char)(form + laterForms[i]);
        }
        return map;
    }
}
