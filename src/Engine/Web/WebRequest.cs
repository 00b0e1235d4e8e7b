using System.Net.Http;

namespace Engine;

/// <summary>
/// One HTTP request. <see cref="Send"/> starts it off the frame loop and returns at once; a routine waits for
/// <see cref="IsDone"/>, after which the result is read on the frame loop. Nothing throws: any failure is a result.
/// Only http and https addresses are sent. A request asked again and again (a probe on a timer) is one object sent
/// with <see cref="SendAgain"/>, so the frame loop makes no garbage for it once warm.
/// </summary>
public sealed class WebRequest : IDisposable, IThreadPoolWorkItem
{
    private const int Unsent = 0, Running = 1, Done = 2;

    private CancellationTokenSource? _cancel;
    private Uri? _uri;
    private string? _notAnAddress;
    private bool _addressRead, _disposed;
    // Written by the sending thread before the state turns to done; read on the frame loop only once it is done.
    private volatile int _state = Unsent;
    private WebRequestResult _result;
    private int _code;
    private string? _error;
    private string _text = "";

    public WebRequest(string url, string method)
    {
        Url = url;
        Method = method;
    }

    public string Url { get; }
    public string Method { get; }

    /// <summary>Seconds the whole request may take before it counts as a connection error.</summary>
    public float TimeoutSeconds { get; set; } = 5f;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool IsDone => _state == Done;

    public WebRequestResult Result => IsDone ? _result : WebRequestResult.InProgress;

    /// <summary>The response's status code; 0 without an answer.</summary>
    public int ResponseCode => IsDone ? _code : 0;

    /// <summary>Why it failed; null on success or while in progress.</summary>
    public string? Error => IsDone ? _error : null;

    /// <summary>The body of a successful answer as text (UTF-8 unless the answer names its charset); "" otherwise.</summary>
    public string Text => IsDone ? _text : "";

    /// <summary>Starts the request once; a second call does nothing.</summary>
    public WebRequest Send()
    {
        if (_state == Unsent) Start();
        return this;
    }

    /// <summary>Starts the request again once its last answer is in (the first call sends it); while it is on its
    /// way this does nothing. The results read as in progress until the new answer.</summary>
    public WebRequest SendAgain()
    {
        if (_state != Running) Start();
        return this;
    }

    private void Start()
    {
        if (!_addressRead)
        {
            _addressRead = true;
            if (Uri.TryCreate(Url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)) _uri = uri;
            else _notAnAddress = $"Not a web address: {Url}";
        }
        if (_uri == null) Finish(WebRequestResult.ConnectionError, 0, _notAnAddress, "");
        else if (_disposed) Finish(WebRequestResult.ConnectionError, 0, "Given up.", "");
        else if (!Runtime.Current.Web.MayReach(_uri)) Finish(WebRequestResult.ConnectionError, 0, "This run keeps off the internet.", "");
        else
        {
            // A source whose time-out never fired is reset and used again.
            if (_cancel == null || !_cancel.TryReset())
            {
                _cancel?.Dispose();
                _cancel = new CancellationTokenSource();
            }
            _cancel.CancelAfter(TimeSpan.FromSeconds(Math.Max(0.01f, TimeoutSeconds)));
            _state = Running;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    void IThreadPoolWorkItem.Execute() => _ = SendAsync(_uri!, _cancel!.Token);

    private async Task SendAsync(Uri uri, CancellationToken cancel)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(Method), uri);
            foreach (var (name, value) in Headers) message.Headers.TryAddWithoutValidation(name, value);
            using var response = await WebService.Http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel)
                .ConfigureAwait(false);
            int code = (int)response.StatusCode;
            if (code >= 400)
            {
                Finish(WebRequestResult.ProtocolError, code, $"HTTP {code}", "");
                return;
            }
            // A HEAD answer has no body to wait for.
            string text = message.Method == HttpMethod.Head ? "" : await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            Finish(WebRequestResult.Success, code, null, text);
        }
        catch (OperationCanceledException)
        {
            Finish(WebRequestResult.ConnectionError, 0, "Timed out.", "");
        }
        catch (Exception e)
        {
            // Whatever went wrong on the way is still an answer, or the frame loop would wait for ever.
            Finish(WebRequestResult.ConnectionError, 0, e.Message, "");
        }
    }

    private void Finish(WebRequestResult result, int code, string? error, string text)
    {
        _result = result;
        _code = code;
        _error = error;
        _text = text;
        _state = Done;
    }

    /// <summary>Gives up a request still on its way; its result is then a connection error.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _cancel?.Cancel();
        _cancel?.Dispose();
    }
}
