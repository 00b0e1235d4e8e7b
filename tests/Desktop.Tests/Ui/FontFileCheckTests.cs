/*
 * Checks that FontFileCheck.Problem returns null for a whole font and a readable reason for a
 * damaged one, and that the game then carries on with its built-in font. The theory turns the name
 * of each damage into bytes, writes them to a temp folder and looks for the expected words. The
 * last test copies the whole install, shortens the font in the copy and runs the game from there,
 * so the build's own files stay untouched.
 */
using Desktop.Ui;

namespace Desktop.Tests.Ui;

/// <summary>The UI font as a player's install may hold it: whole, cut short by a failed copy, or overwritten.</summary>
public sealed class FontFileCheckTests : IDisposable
{
    private static readonly string FontPath = Path.Combine(AppContext.BaseDirectory, "content", "Fonts", "DejaVuSans.ttf");
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-font-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void The_shipped_font_is_whole() => Assert.Null(FontFileCheck.Problem(FontPath));

    [Theory]
    [InlineData("empty", "too short")]
    [InlineData("cut to 8 bytes", "too short")]
    [InlineData("cut inside its table directory", "table directory is cut short")]
    [InlineData("cut in half", "runs past the end")]
    [InlineData("cut by one byte", "runs past the end")]
    [InlineData("random bytes", "not a TrueType font")]
    [InlineData("one byte changed inside a table", "is damaged")]
    [InlineData("missing", "Could not find")]
    public void A_damaged_font_is_refused_with_the_reason(string damage, string reason)
    {
        byte[] whole = File.ReadAllBytes(FontPath);
        // A TrueType file opens with a 12-byte header followed by 16-byte table records. 8 bytes
        // do not hold the header; 40 hold it, one record and 12 bytes of the second. The longer
        // cuts keep the directory but lose table data. "missing" falls to null, so no file is
        // written.
        byte[]? bytes = damage switch
        {
            "empty" => [],
            "cut to 8 bytes" => whole[..8],
            "cut inside its table directory" => whole[..40],
            "cut in half" => whole[..(whole.Length / 2)],
            "cut by one byte" => whole[..^1],
            "random bytes" => RandomBytes(whole.Length),
            "one byte changed inside a table" => Changed(whole, whole.Length / 3),
            _ => null,
        };
        string path = Path.Combine(_dir, "DejaVuSans.ttf");
        if (bytes != null) File.WriteAllBytes(path, bytes);

        Assert.Contains(reason, FontFileCheck.Problem(path));
    }

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so the start can't turn into a valid
        // font signature by chance.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private static byte[] Changed(byte[] whole, int at)
    {
        // Works on a copy. XOR with a non-zero value is certain to alter the byte, while the
        // length stays the same.
        var bytes = (byte[])whole.Clone();
        bytes[at] ^= 0x5A;
        return bytes;
    }

    [DisplayFact]
    public void The_game_with_a_damaged_font_says_why_and_draws_with_the_built_in_one()
    {
        // A copy of the install whose font was cut short, as by an interrupted download.
        string install = Path.Combine(_dir, "install");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, file));
            // File.Copy does not create folders; CreateDirectory does nothing when the folder is
            // already there.
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        string font = Path.Combine(install, "content", "Fonts", "DejaVuSans.ttf");
        File.WriteAllBytes(font, File.ReadAllBytes(font)[..5000]);
        string shot = Path.Combine(_dir, "shot.png");

        var (code, output) = WindowSmokeTests.RunGameAt(Path.Combine(install, "Homestead.dll"),
            "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(_dir, "data"));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("cannot be used", output);
        Assert.Contains("using the built-in font", output);
        Assert.True(File.Exists(shot), output);
    }
}
