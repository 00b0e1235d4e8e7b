/// <summary>
/// In the editing environment only: downloads the localization sheet from the spreadsheet service, turns each row
/// into a <see cref="TextItem"/> and rewrites the localization file with them. In the game it does nothing.
/// The API key is given at run time by the editing environment and is never logged; it only goes out over https
/// (plain http only to this machine). A reply that does not read, has no rows, or has a row short of a language
/// leaves the file as it was, and the log says why.
/// </summary>
public sealed class LoaderCSV : Behaviour
{
    public const string ServicePath = "/v4/spreadsheets/";
    public const string RangePath = "/values/A2:J";
    public const string ApiKeyHeader = "X-Goog-Api-Key";
    private const int Columns = 10;
    // The sheet's first row is its header, so the reply's first row is the sheet's second.
    private const int FirstRow = 2;

    public string _sheetId = "";
    public string serviceHost = "https://sheets.googleapis.com";
    public float timeoutSeconds = 30f;

    private string _apiKey = "";

    /// <summary>Set once the download routine has ended, whatever the outcome; <see cref="Succeeded"/> says which.</summary>
    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }

    public void UseApiKey(string apiKey) => _apiKey = apiKey;

    protected override void OnCreated()
    {
        if (App.IsEditor) StartRoutine(LoadSpreadsheet());
    }

    public System.Collections.IEnumerator LoadSpreadsheet()
    {
        try
        {
            if (RefusedAddress() is { } refusal)
            {
                Log.Error(refusal, this);
                yield break;
            }
            using var request = new WebRequest(BaseAddress + Uri.EscapeDataString(_sheetId) + RangePath, "GET") { TimeoutSeconds = timeoutSeconds };
            request.Headers[ApiKeyHeader] = _apiKey;
            request.Send();
            yield return new WaitUntil(() => request.IsDone);
            if (request.Result != WebRequestResult.Success)
            {
                Log.Info("network error");
                Log.Info($"The sheet could not be downloaded: {request.Error}");
                yield break;
            }
            if (!RecordJson.TryFromJson<SheetJSONResponse>(request.Text, out var response))
            {
                Log.Error("Response is broken.", this);
                yield break;
            }
            var data = new LocalizationData();
            if (ConvertToLocalizationData(response.values, data)) Succeeded = LocalizationManager.UpdateLocalizationData(data);
        }
        finally
        {
            IsDone = true;
        }
    }

    public string BaseAddress => serviceHost.TrimEnd('/') + ServicePath;

    /// <summary>
    /// Fills the table from the rows, one item a row in order. A row the service sent no cells for (a blank sheet row)
    /// gives an item with every text empty. False, with the table left unfilled, when there are no rows or a row
    /// holds a key but not every language: writing it would wipe those texts.
    /// </summary>
    public static bool ConvertToLocalizationData(string?[][]? rows, LocalizationData data)
    {
        if (rows == null || rows.Length == 0)
        {
            Log.Error("The reply holds no rows of the sheet: the localization file is left as it was.");
            return false;
        }
        var items = new TextItem[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i] ?? [];
            if (row.Length > 0 && row.Length < Columns)
            {
                Log.Error($"Row {i + FirstRow} (\"{row[0]}\") has {row.Length} of the {Columns} columns, without " +
                          $"{string.Join(", ", MissingLanguages(row.Length))}: the localization file is left as it was.");
                return false;
            }
            string Cell(int c) => c < row.Length ? row[c] ?? "" : "";
            items[i] = new TextItem(Cell(0), Cell(1), Cell(2), Cell(3), Cell(4), Cell(5), Cell(6), Cell(7), Cell(8), Cell(9));
        }
        data.LocalizationItems = items;
        return true;
    }

    private static IEnumerable<string> MissingLanguages(int cells) =>
        LocalizationManager.LanguageList.Skip(Math.Max(0, cells - 1)).Select(l => l.ToString());

    /// <summary>Why the key may not go to the service's address; null when it may.</summary>
    private string? RefusedAddress()
    {
        if (!Uri.TryCreate(serviceHost, UriKind.Absolute, out var host) || (host.Scheme != Uri.UriSchemeHttps && host.Scheme != Uri.UriSchemeHttp))
            return $"The spreadsheet service \"{serviceHost}\" is not a web address.";
        if (host.Scheme == Uri.UriSchemeHttp && !host.IsLoopback)
            return $"Refusing to send the API key to {host.Host} over plain http; the service must be reached over https.";
        if (string.IsNullOrWhiteSpace(_apiKey)) return "No API key was given for the spreadsheet service.";
        return null;
    }
}
