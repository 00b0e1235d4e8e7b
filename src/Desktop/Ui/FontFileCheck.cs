using System.Buffers.Binary;

namespace Desktop.Ui;

/// <summary>
/// Checks a TrueType file before raylib reads it: raylib trusts the file's offsets, so a truncated or scrambled
/// font ends the process with a segmentation fault and no message. The table directory must fit the file, the
/// tables a glyph font needs must be there, and every table must match its checksum.
/// </summary>
internal static class FontFileCheck
{
    private static readonly string[] Required = ["cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp"];

    /// <summary>Why the file cannot be used as a font; null when it looks whole.</summary>
    public static string? Problem(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        return Problem(bytes);
    }

    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "the file is too short to be a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version != 0x00010000 && version != 0x74727565) return "it is not a TrueType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || 12 + 16 * tables > font.Length) return "its table directory is cut short";
        var found = new HashSet<string>();
        for (int i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint checksum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > font.Length) return $"its \"{tag}\" table runs past the end of the file";
            // The head table's checksum leaves out its own whole-file adjustment field.
            if (Checksum(font.Slice((int)offset, (int)length), tag == "head") != checksum) return $"its \"{tag}\" table is damaged";
            found.Add(tag);
        }
        foreach (var tag in Required)
            if (!found.Contains(tag)) return $"it has no \"{tag}\" table";
        return null;
    }

    private static uint Checksum(ReadOnlySpan<byte> table, bool skipAdjustment)
    {
        uint sum = 0;
        for (int i = 0; i < table.Length; i += 4)
        {
            if (skipAdjustment && i == 8) continue;
            uint word = 0;
            for (int b = 0; b < 4; b++) word = word << 8 | (i + b < table.Length ? table[i + b] : 0u);
            sum += word;
        }
        return sum;
    }
}
