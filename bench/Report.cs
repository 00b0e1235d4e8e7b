/*
 * Keeps rows in a static list in the order they are added and writes nothing until Print, which
 * needs them all to size the columns. Print leaves the list filled, so a second call would repeat
 * the table.
 */
namespace Bench;

/// <summary>The rows every benchmark adds; printed as one table at the end.</summary>
public static class Report
{
    private static readonly List<(string Bench, string Measure, string Value, string Goal)> Rows = new();

    /// <summary>
    /// Keeps at most four decimals: 1.50 becomes "1.5 ms", 0.00004 becomes "0 ms".
    /// </summary>
    public static void Row(string bench, string measure, double value, string unit, string goal = "") =>
        Rows.Add((bench, measure, $"{value:0.####} {unit}", goal));

    public static void Print()
    {
        // Max below throws on an empty list.
        if (Rows.Count == 0) return;
        var header = ("bench", "measure", "value", "goal");
        // The minimums 5, 7 and 5 are the lengths of the header words.
        int w1 = Math.Max(5, Rows.Max(r => r.Bench.Length));
        int w2 = Math.Max(7, Rows.Max(r => r.Measure.Length));
        int w3 = Math.Max(5, Rows.Max(r => r.Value.Length));
        Line(header.Item1, header.Item2, header.Item3, header.Item4);
        Console.WriteLine($"{new string('-', w1)}-+-{new string('-', w2)}-+-{new string('-', w3)}-+------");
        foreach (var r in Rows) Line(r.Bench, r.Measure, r.Value, r.Goal);

        void Line(string a, string b, string c, string d) =>
            Console.WriteLine($"{a.PadRight(w1)} | {b.PadRight(w2)} | {c.PadLeft(w3)} | {d}");
    }
}
