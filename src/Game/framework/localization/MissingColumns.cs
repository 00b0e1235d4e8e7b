using System.Reflection;
using System.Text.Json;

/// <summary>
/// A language column left out of rows of the table (an import that dropped it, a hand edit) would show blank
/// labels with no word of why. Those cells read the English text instead, and each missing column is logged once.
/// An empty cell that is there stays empty: that is the table's own choice.
/// </summary>
internal static class MissingColumns
{
    private static readonly string[] Languages =
        ["RuText", "FrenchText", "GermanText", "SpanishText", "ArabText", "PortugueseText", "IndonesiaText", "TurkishText"];

    public static void FillFromEnglish(string json, LocalizationData data)
    {
        using var doc = JsonDocument.Parse(json);
        if (!doc.RootElement.TryGetProperty(nameof(LocalizationData.LocalizationItems), out var rows) ||
            rows.ValueKind != JsonValueKind.Array) return;
        foreach (var column in Languages)
        {
            var field = typeof(TextItem).GetField(column, BindingFlags.Public | BindingFlags.Instance)!;
            int missing = 0;
            string first = "";
            int i = 0;
            foreach (var row in rows.EnumerateArray())
            {
                if (i >= data.LocalizationItems.Length) break;
                var item = data.LocalizationItems[i++];
                if (row.ValueKind == JsonValueKind.Object && row.TryGetProperty(column, out var cell) && cell.ValueKind == JsonValueKind.String)
                    continue;
                field.SetValue(item, item.EnText);
                if (missing++ == 0) first = item.Name;
            }
            if (missing > 0)
                Log.Error($"The localization table has no \"{column}\" in {missing} rows (the first is \"{first}\"); they read in English.");
        }
    }
}
