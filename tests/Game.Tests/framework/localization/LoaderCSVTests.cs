/*
 * Checks how sheet rows become localization items, and how a table is written back to disk. Each
 * test gets a temp folder holding a copy of the default LocalizationData.json and a Runtime
 * reading from it, so writes land on the copy. The conversion tests call LoaderCSV directly and
 * read failures from the runtime's log. The last test runs the loader as a component and watches a
 * local socket for traffic.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.framework.localization;

/// <summary>The sheet loader in the game and its conversion of rows; the whole import is in the tool's tests.</summary>
public sealed class LoaderCSVTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-loader-").FullName;
    private readonly Runtime _rt;

    public LoaderCSVTests()
    {
        File.Copy(Path.Combine(AssetStore.DefaultResourcesFolder, "LocalizationData.json"), Path.Combine(_dir, "LocalizationData.json"));
        _rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, ResourcesFolder = _dir });
    }

    public void Dispose()
    {
        _rt.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// A complete row has ten cells: the key, then nine languages in column order. Each cell holds
    /// its own language code, so a value put in the wrong property shows up at once.
    /// </summary>
    private static string[] Full(string key) => [key, "en", "ru", "fr", "de", "es", "ar", "pt", "id", "tr"];

    [Fact]
    public void Each_row_becomes_an_item_in_order_and_a_blank_row_an_empty_one()
    {
        var data = new LocalizationData();
        // The last row has nine real cells and a null tenth. A null cell counts as present but
        // empty, so the row passes, while a row that is merely shorter is refused.
        Assert.True(LoaderCSV.ConvertToLocalizationData([Full("Day"), [], Full("Day"), [.. Full("Night")[..9], null]], data));

        Assert.Equal(["Day", "", "Day", "Night"], data.LocalizationItems.Select(i => i.Name));
        Assert.Equal("de", data.LocalizationItems[0].GermanText);
        Assert.Equal("tr", data.LocalizationItems[0].TurkishText);
        Assert.All(Text(data.LocalizationItems[1]), t => Assert.Equal("", t));
        Assert.Equal("", data.LocalizationItems[3].TurkishText);
    }

    [Theory]
    [InlineData(2, "Russian, French, German, Spanish, Arabic, Portuguese, Indonesian, Turkish")]
    [InlineData(9, "Turkish")]
    [InlineData(1, "English, Russian")]
    public void A_row_short_of_a_language_fails_the_whole_table_naming_the_row_and_the_languages(int cells, string missing)
    {
        var data = new LocalizationData();
        // The slice keeps the first cells only: with 2, the key and English remain and Russian is
        // the first one missing. Fish is the second row passed in but is reported as row 3, so the
        // numbering leaves room for one line above the data.
        Assert.False(LoaderCSV.ConvertToLocalizationData([Full("Day"), Full("Fish")[..cells]], data));

        Assert.Empty(data.LocalizationItems);
        var error = Assert.Single(_rt.Logger.Entries, e => e.Level == LogLevel.Error).Message;
        Assert.Contains("Row 3 (\"Fish\")", error);
        Assert.Contains(missing, error);
        Assert.Contains("left as it was", error);
    }

    [Fact]
    public void No_rows_at_all_never_empty_the_table()
    {
        Assert.False(LoaderCSV.ConvertToLocalizationData(null, new LocalizationData()));
        Assert.False(LoaderCSV.ConvertToLocalizationData([], new LocalizationData()));
        Assert.Equal(2, _rt.Logger.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("no rows")));
    }

    private static string[] Text(TextItem i) =>
        [i.Name, i.EnText, i.RuText, i.FrenchText, i.GermanText, i.SpanishText, i.ArabText, i.PortugueseText, i.IndonesiaText, i.TurkishText];

    [Fact]
    public void Writing_the_shipped_table_back_gives_the_file_it_came_from()
    {
        string file = Path.Combine(_dir, "LocalizationData.json");
        string before = File.ReadAllText(file);
        var table = LocalizationManager.Data;

        Assert.True(LocalizationManager.UpdateLocalizationData(table));

        // Line endings and trailing whitespace are evened out first, so only a difference in the
        // content fails.
        Assert.Equal(before.ReplaceLineEndings("\n").TrimEnd(), File.ReadAllText(file).ReplaceLineEndings("\n").TrimEnd());
    }

    [Fact]
    public void In_the_game_the_loader_sends_nothing()
    {
        // Port 0 lets the system pick a free port. The listener never accepts, so a connection
        // attempt would stay visible through Pending.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        var loader = new GameObject("Loader CSV").AddComponent<LoaderCSV>();
        loader.serviceHost = $"http://127.0.0.1:{port}";
        loader._sheetId = "sheet";
        _rt.StepSeconds(0.5f);
        // A connection would arrive in real time, so the thread waits before Pending is read.
        Thread.Sleep(100);

        Assert.False(probe.Pending());
        Assert.False(loader.IsDone);
        probe.Stop();
    }
}
