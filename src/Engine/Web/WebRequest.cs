using System.Net.Http;

namespace Engine;

/// <summary>
/// One HTTP request. <see cref="Send"/> starts it off the frame loop and returns at once; a routine waits for
/// <see cref="IsDone"/>, after which the result is read on the frame loop. Nothing throws: any failure is a result.
/// Only http and https addresses are sent.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private Task<(WebRequestResult Result, int Code, string? Error, string Text)>? _task;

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

    public bool IsDone => _task is { IsCompleted: true };

    public WebRequestResult Result => IsDone ? _task!.Result.Result : WebRequestResult.InProgress;

    /// <summary>The response's status code; 0 without an answer.</summary>
    public int ResponseCode => IsDone ? _task!.Result.Code : 0;

    /// <summary>Why it failed; null on success or while in progress.</summary>
    public string? Error => IsDone ? _task!.Result.Error : null;

    /// <summary>The body of a successful answer as text (UTF-8 unless the answer names its charset); "" otherwise.</summary>
    public string Text => IsDone ? _task!.Result.Text : "";

    /// <summary>Starts the request once; a second call does nothing.</summary>
    public WebRequest Send()
    {
        if (_task != null) return this;
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            _task = Task.FromResult((WebRequestResult.ConnectionError, 0, (string?)$"Not a web address: {Url}", ""));
        else if (!Runtime.Current.Web.MayReach(uri))
            _task = Task.FromResult((WebRequestResult.ConnectionError, 0, (string?)"This run keeps off the internet.", ""));
        else
        {
            _cancel.CancelAfter(TimeSpan.FromSeconds(Math.Max(0.01f, TimeoutSeconds)));
            _task = Task.Run(() => SendAsync(uri));
        }
        return this;
    }

    private async Task<(WebRequestResult, int, string?, string)> SendAsync(Uri uri)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(Method), uri);
            foreach (var (name, value) in Headers) message.Headers.TryAddWithoutValidation(name, value);
            using var response = await WebService.Http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _cancel.Token)
                .ConfigureAwait(false);
            int code = (int)response.StatusCode;
            if (code >= 400) return (WebRequestResult.ProtocolError, code, $"HTTP {code}", "");
            // A HEAD answer has no body to wait for.
            string text = message.Method == HttpMethod.Head ? "" : await response.Content.ReadAsStringAsync(_cancel.Token).ConfigureAwait(false);
            return (WebRequestResult.Success, code, null, text);
        }
        catch (OperationCanceledException)
        {
            return (WebRequestResult.ConnectionError, 0, "Timed out.", "");
        }
        catch (Exception e) when (e is HttpRequestException or System.Net.Sockets.SocketException or IOException or InvalidOperationException)
        {
            return (WebRequestResult.ConnectionError, 0, e.Message, "");
        }
    }

    /// <summary>Gives up a request still on its way; its result is then a connection error.</summary>
    public void Dispose()
    {
        _cancel.Cancel();
        _cancel.Dispose();
    }
}
