/*
 * Looks up functions by name in an ELF file's symbol table, so that native code the library does
 * not export can still be called. Find reads the whole file, walks its section headers and scans
 * each symbol table until every name is matched, using NameAt for the text and U16, U32 and U64
 * for little-endian fields. The caller adds the library's load address to each result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Desktop;

/// <summary>Reads the full symbol table of a 64-bit little-endian ELF shared library, for functions it does not export.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2, SymbolSize = 24, SectionHeaderSize = 64;

    /// <summary>The library-relative addresses of the named symbols in order, or null when any is missing.</summary>
    public static long[]? Find(string path, params string[] names)
    {
        byte[] elf = File.ReadAllBytes(path);
        // Byte 4 is the class (2 for 64-bit) and byte 5 the byte order (1 for little-endian); the
        // fixed offsets used below hold only for that layout.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1)
            return null;
        long sections = (long)U64(elf, 0x28);
        int count = U16(elf, 0x3C);
        var found = new long[names.Length];
        int left = names.Length;
        for (int s = 0; s < count && left > 0; s++)
        {
            int header = checked((int)(sections + s * SectionHeaderSize));
            if (U32(elf, header + 4) != SymbolTable) continue;
            long offset = (long)U64(elf, header + 0x18), size = (long)U64(elf, header + 0x20);
            // A symbol table's link field at 0x28 is the index of the section holding its names.
            int strings = checked((int)(sections + U32(elf, header + 0x28) * SectionHeaderSize));
            long stringsAt = (long)U64(elf, strings + 0x18);
            // A partial entry at the end is left out: a size of 50 gives entries at 0 and 24 only.
            for (long at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                int i = Array.IndexOf(names, NameAt(elf, stringsAt + U32(elf, (int)at)));
                if (i < 0 || found[i] != 0) continue;
                found[i] = (long)U64(elf, (int)at + 8);
                left--;
            }
        }
        return left == 0 ? found : null;
    }

    private static string NameAt(byte[] elf, long at)
    {
        // A name runs to its zero byte, or to the end of the file when none follows.
        int start = checked((int)at), end = Array.IndexOf(elf, (byte)0, start);
        return Encoding.ASCII.GetString(elf, start, (end < 0 ? elf.Length : end) - start);
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));
}
