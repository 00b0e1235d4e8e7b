/*
 * Sends web requests to small servers on the loopback address and checks the result, status, error
 * and text they end with. A server runs on a pool thread while the test thread steps frames in
 * Await until the request is done. The port is chosen first, the listener started next and the
 * request sent last, so that a server is ready before it is asked. Other tests leave the port
 * empty, keep the server silent or use an address that is refused.
 */
using System.Net;
using System.Net.Sockets;

namespace Engine.Tests.Web;

/// <summary>Requests against listeners on the loopback address; nothing here leaves the machine.</summary>
public sealed class WebRequestTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    /// <summary>Steps frames while the request runs; every frame returns while it is on its way.</summary>
    private WebRequest Await(WebRequest request)
    {
        // The limit is in real time because the network does not follow the runtime's clock. The
        // short sleep in the loop gives the answer time to arrive, and the limit turns a hang into
        // a failed assertion.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            _rt.Step(1f / 60f);
            Thread.Sleep(5);
        }
        Assert.True(request.IsDone, "the request never finished");
        return request;
    }

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port, which is read back and released.
    /// HttpListener needs a number in its prefix, and the connection error test needs a port with
    /// nothing behind it.
    /// </summary>
    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    [Theory]
    [InlineData(200, WebRequestResult.Success)]
    [InlineData(204, WebRequestResult.Success)]
    [InlineData(404, WebRequestResult.ProtocolError)]
    [InlineData(503, WebRequestResult.ProtocolError)]
    public async Task A_head_request_to_a_listener_reads_its_status(int status, WebRequestResult expected)
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        string? method = null;
        // The server needs its own task, since the test thread is busy stepping frames until the
        // answer comes.
        var serve = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            method = context.Request.HttpMethod;
            context.Response.StatusCode = status;
            context.Response.Close();
        });

        using var request = Await(new WebRequest($"http://127.0.0.1:{port}/", "HEAD").Send());
        // Waiting here makes sure the method has been recorded and brings out any exception thrown
        // in the server.
        await serve.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(expected, request.Result);
        Assert.Equal(status, request.ResponseCode);
        Assert.Equal("HEAD", method);
    }

    [Fact]
    public async Task A_request_sent_again_asks_once_more_and_reads_in_progress_until_the_new_answer()
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        int served = 0;
        // Holds back the second answer until the test releases it, so that the request can be
        // examined while it is surely still running.
        var secondMayAnswer = new TaskCompletionSource();
        _ = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    var context = await listener.GetContextAsync();
                    int n = Interlocked.Increment(ref served);
                    if (n == 2) await secondMayAnswer.Task;
                    // The two answers differ, so a result left over from the first send cannot
                    // pass for the second.
                    context.Response.StatusCode = n == 1 ? 200 : 404;
                    context.Response.Close();
                }
            }
            catch (Exception) when (!listener.IsListening)
            {
                // Closed at the end of the test.
            }
        });

        using var request = new WebRequest($"http://127.0.0.1:{port}/", "HEAD");
        // SendAgain also serves as the first send of a new request.
        Await(request.SendAgain());
        Assert.Equal(WebRequestResult.Success, request.Result);

        request.SendAgain();
        // No frame has run since the second send, so the old result and status must be cleared by
        // the call itself.
        Assert.False(request.IsDone);
        Assert.Equal(WebRequestResult.InProgress, request.Result);
        Assert.Equal(0, request.ResponseCode);
        // Waits until the server holds the second request, so the calls that follow surely come
        // while one is in progress.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Volatile.Read(ref served) < 2 && DateTime.UtcNow < deadline) Thread.Sleep(5);
        // On its way: asking again (or sending) does not send a third.
        request.SendAgain().Send();
        secondMayAnswer.SetResult();
        Await(request);
        Assert.Equal(WebRequestResult.ProtocolError, request.Result);
        Assert.Equal(404, request.ResponseCode);
        // A wrongly sent third request would need a moment to reach the server, so the count is
        // read only after a pause.
        await Task.Delay(200);
        Assert.Equal(2, Volatile.Read(ref served));
    }

    [Fact]
    public void Nothing_listening_is_a_connection_error()
    {
        // FreePort has already closed its listener, so the connection is refused.
        using var request = Await(new WebRequest($"http://127.0.0.1:{FreePort()}/", "HEAD").Send());
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.NotNull(request.Error);
    }

    [Fact]
    public void A_server_that_never_answers_times_out_as_a_connection_error_while_frames_go_on()
    {
        // This listener never accepts or replies. The system still completes the connection, so
        // the request gets through and then waits for an answer until its half second is up.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        int port = ((IPEndPoint)silent.LocalEndpoint).Port;
        try
        {
            var request = new WebRequest($"http://127.0.0.1:{port}/", "HEAD") { TimeoutSeconds = 0.5f }.Send();
            // Read after the send and before Await, so only frames stepped during the wait count.
            int frames = _rt.Clock.FrameCount;
            using (Await(request))
            {
                Assert.True(_rt.Clock.FrameCount > frames, "frames stopped while the request waited");
                Assert.Equal(WebRequestResult.ConnectionError, request.Result);
                Assert.Equal("Timed out.", request.Error);
            }
        }
        finally
        {
            silent.Stop();
        }
    }

    [Theory]
    [InlineData("https://example.com/", "This run keeps off the internet.")]
    [InlineData("ftp://127.0.0.1/", "Not a web address: ftp://127.0.0.1/")]
    [InlineData("not an address", "Not a web address: not an address")]
    public void Requests_that_may_not_go_out_fail_at_once(string url, string error)
    {
        // Nothing is stepped between the send and the checks: a refused address must be done when
        // Send returns. The https row is a valid address off the machine, the others are not web
        // addresses.
        using var request = new WebRequest(url, "HEAD").Send();
        Assert.True(request.IsDone);
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Equal(error, request.Error);
    }

    [Fact]
    public async Task A_get_request_sends_its_headers_and_reads_the_body_as_text()
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        string? header = null;
        var serve = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            header = context.Request.Headers["X-Test-Key"];
            // The accented letter takes two bytes in UTF-8, so reading the body in a single-byte
            // encoding would fail the text check.
            var body = System.Text.Encoding.UTF8.GetBytes("{\"values\":[[\"Día\"]]}");
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        });

        var get = new WebRequest($"http://127.0.0.1:{port}/sheet", "GET");
        get.Headers["X-Test-Key"] = "k-1";
        using var request = Await(get.Send());
        await serve.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal("{\"values\":[[\"Día\"]]}", request.Text);
        Assert.Equal("k-1", header);
    }
}
