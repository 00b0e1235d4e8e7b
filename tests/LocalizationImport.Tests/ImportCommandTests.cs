/*
 * Runs ImportCommand.Run in process against a one-request local web server and checks the exit
 * code, the printed text and the localization file. The constructor lays out a temporary folder
 * with a copy of the table and a config folder path, and Dispose deletes it. Serve must be called
 * before Run, because its address is passed as --host; Run blocks until the import ends while the
 * reply is sent from a background task. Failure cases compare the table with the text kept in
 * _original.
 */
using System.Net;
using System.Net.Sockets;

namespace LocalizationImport.Tests;

/// <summary>
/// The import tool end to end against a listener on the loopback address that answers with a recorded reply of the
/// spreadsheet service; nothing here reaches the network. The resources folder is a copy, so the project's own file
/// is never touched.
/// </summary>
public sealed class ImportCommandTests : IDisposable
{
    private const string Sheet = "1AbC-sheet_ID";
    private const string Key = "AIzaTEST-not-a-real-key_0123456789abcdef";
    private static readonly string Recorded = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "recorded", "values-A2-J.json"));

    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-import-").FullName;
    private readonly string _resources;
    private readonly string _original;
    /// <summary>
    /// Stands in for the process environment, so variables set on the machine running the tests
    /// have no effect.
    /// </summary>
    private readonly Dictionary<string, string?> _environment = new() { ["HOMESTEAD_SHEETS_API_KEY"] = Key };
    private readonly StringWriter _output = new();

    public ImportCommandTests()
    {
        _resources = Path.Combine(_dir, "content", "Resources");
        Directory.CreateDirectory(_resources);
        _original = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Resources", "LocalizationData.json"));
        File.WriteAllText(TablePath, _original);
        // Points the key lookup into the temporary folder, so a key file in the user's own config
        // folder is not picked up.
        _environment["XDG_CONFIG_HOME"] = Path.Combine(_dir, "config");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string TablePath => Path.Combine(_resources, "LocalizationData.json");

    /// <summary>
    /// A record, so the whole request can be compared by value in one assertion.
    /// </summary>
    private sealed record Served(string Method, string Path, string? Key);

    /// <summary>Answers one request with a status and a body, and says what it was asked.</summary>
    private static (string Host, Task<Served> Request) Serve(int status, string body)
    {
        // Port 0 makes the system pick a free port. HttpListener needs a definite number in its
        // prefix, so the probe reads the port and releases it first.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        // Started before the method returns, so a request that arrives before the task is waiting
        // is queued and not refused.
        listener.Start();
        var request = Task.Run(async () =>
        {
            try
            {
                var context = await listener.GetContextAsync();
                var served = new Served(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.Headers["X-Goog-Api-Key"]);
                context.Response.StatusCode = status;
                context.Response.ContentType = "application/json; charset=UTF-8";
                var bytes = System.Text.Encoding.UTF8.GetBytes(body);
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
                return served;
            }
            finally
            {
                // Closed after one request, whether it was answered or failed, so nothing keeps
                // listening once the test is over.
                listener.Close();
            }
        });
        return ($"http://127.0.0.1:{port}", request);
    }

    /// <summary>
    /// The working folder is the temporary one, so without --resources the search finds the copied
    /// table at its first step.
    /// </summary>
    private int Run(params string[] args) => ImportCommand.Run(args, _output, name => _environment.GetValueOrDefault(name), _dir);

    [Fact]
    public async Task The_recorded_sheet_becomes_the_localization_file_through_the_values_endpoint()
    {
        var (host, request) = Serve(200, Recorded);

        Assert.Equal(0, Run("--sheet", Sheet, "--host", host));

        // The time limit makes a request that never came fail the test where it would otherwise
        // hang.
        var served = await request.WaitAsync(TimeSpan.FromSeconds(5));
        // The key is expected in a request header; the path holds only the sheet id and the range.
        Assert.Equal(new Served("GET", $"/v4/spreadsheets/{Sheet}/values/A2:J", Key), served);
        // Loads the rewritten file through the game's own runtime, which proves that the game can
        // read it and not just that it was written.
        using var rt = new Runtime(new RuntimeOptions { ResourcesFolder = _resources, Store = new MemoryStore() });
        var items = LocalizationManager.Data.LocalizationItems;
        Assert.Equal(["Day", "", "Paused", "Fish Caught"], items.Select(i => i.Name));
        Assert.Equal("Pausiert", items[2].GermanText);
        Assert.Equal("متوقف مؤقتا", items[2].ArabText);
        Assert.Equal("{0} yakaladın!", items[3].TurkishText);
        // Checks the raw text, since Cyrillic written as escape codes would load just the same.
        Assert.Contains("\"RuText\": \"День\"", File.ReadAllText(TablePath));
        Assert.DoesNotContain(Key, _output.ToString());
    }

    [Fact]
    public async Task The_key_can_come_from_the_user_s_config_folder()
    {
        // The variable wins over the file, so it has to go before the file is read.
        _environment.Remove("HOMESTEAD_SHEETS_API_KEY");
        var folder = Path.Combine(_dir, "config", "Homestead");
        Directory.CreateDirectory(folder);
        // The spaces and the line break around the key must be trimmed before it is sent.
        File.WriteAllText(Path.Combine(folder, "sheets-api-key"), "  file-key-123\n");
        var (host, request) = Serve(200, Recorded);

        Assert.Equal(0, Run("--sheet", Sheet, "--host", host, "--resources", _resources));

        Assert.Equal("file-key-123", (await request.WaitAsync(TimeSpan.FromSeconds(5))).Key);
        Assert.DoesNotContain("file-key-123", _output.ToString());
    }

    /// <summary>
    /// Three replies arrive with status 200 but cannot be used, and one is refused with 403. The
    /// values start at sheet row 2, so the short second entry is reported as row 3.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Sign in</html>", "Response is broken.")]
    [InlineData(200, """{"range":"Texts!A2:J","majorDimension":"ROWS"}""", "no rows")]
    [InlineData(200, """{"values":[["Day","Day","День","Jour","Tag","Día","اليوم","Dia","Hari","Gün"],["Night","Night"]]}""", "Row 3 (\"Night\") has 2 of the 10 columns")]
    [InlineData(403, """{"error":{"code":403,"message":"The caller does not have permission"}}""", "network error")]
    public async Task A_reply_that_cannot_make_a_whole_table_leaves_the_file_as_it_was_and_says_why(int status, string body, string why)
    {
        var (host, request) = Serve(status, body);

        Assert.Equal(1, Run("--sheet", Sheet, "--host", host));

        // Shows that the tool did ask the server, so the failure comes from the reply and not from
        // an earlier check.
        await request.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(_original, File.ReadAllText(TablePath));
        Assert.Contains(why, _output.ToString());
        Assert.DoesNotContain(Key, _output.ToString());
    }

    [Theory]
    [InlineData("http://sheets.example.com", "plain http")]
    [InlineData("ftp://127.0.0.1", "not a web address")]
    public void The_key_never_goes_out_over_plain_http_except_to_this_machine(string host, string why)
    {
        // The result is 1 and not 2: the command line is well formed, and the address is turned
        // down by the import itself.
        Assert.Equal(1, Run("--sheet", Sheet, "--host", host));
        Assert.Contains(why, _output.ToString());
        Assert.Equal(_original, File.ReadAllText(TablePath));
        Assert.DoesNotContain(Key, _output.ToString());
    }

    [Fact]
    public void Without_a_key_or_a_sheet_the_tool_says_what_it_needs_and_sends_nothing()
    {
        _environment.Remove("HOMESTEAD_SHEETS_API_KEY");
        Assert.Equal(2, Run("--sheet", Sheet));
        Assert.Contains("HOMESTEAD_SHEETS_API_KEY", _output.ToString());
        Assert.Contains(Path.Combine(_dir, "config", "Homestead", "sheets-api-key"), _output.ToString());

        // The key is still missing here, but the command line is checked first, so the message is
        // about the sheet.
        Assert.Equal(2, Run("--host", "https://sheets.googleapis.com"));
        Assert.Contains("No sheet id given.", _output.ToString());
        Assert.Equal(_original, File.ReadAllText(TablePath));
    }
}
