/*
 * Tests the connection checker by letting it probe small local listeners: one that answers, one
 * that has been closed and one that stays silent. Two clocks are involved: the checker's delays
 * run on game time advanced by Step, while the requests themselves need real time. The tests
 * therefore step exact seconds to check the schedule and use StepUntilAnswers to wait for a
 * result. Results are read from the static IsConnected flag and from the "Internet: " lines in the
 * log.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.services.internet;

/// <summary>The internet check against listeners on the loopback address; nothing here leaves the machine.</summary>
public sealed class InternetCheckTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private InternetConnectionChecker? _checker;

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The fields are filled while creation is deferred, so the checker starts with these values:
    /// first probe after 2 s of game time, then one every 10 s.
    /// </summary>
    private InternetConnectionChecker Checker(string address, float timeout = 5f)
    {
        using (_rt.DeferCreation())
        {
            _checker = new GameObject("Internet Connection Checker").AddComponent<InternetConnectionChecker>();
            _checker.probeAddress = address;
            _checker.initialDelay = 2f;
            _checker.checkInterval = 10f;
            _checker.probeTimeout = timeout;
        }
        return _checker;
    }

    private List<string> Answers() => _rt.Logger.Entries.Select(e => e.Message).Where(m => m.StartsWith("Internet: ")).ToList();

    /// <summary>Steps frames (real time passes for the request) until the next answer is logged.</summary>
    private void StepUntilAnswers(int count)
    {
        // The 20 s limit is wall-clock time, so a request that never completes ends in a failed
        // assertion instead of an endless loop.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (Answers().Count < count && DateTime.UtcNow < deadline)
        {
            _rt.Step(Dt);
            // Each 0.1 s game step gets about 2 ms of real time, in which the background request
            // can progress.
            Thread.Sleep(2);
        }
        // An exact match, so a surplus answer fails as well as a missing one.
        Assert.Equal(count, Answers().Count);
    }

    /// <summary>
    /// Port 0 makes the system choose an unused port. It is released again before returning, so
    /// that the HTTP listener, whose prefix needs an explicit number, can bind it.
    /// </summary>
    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Answers every HEAD with 200 and counts them.</summary>
    private sealed class UpServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        public int Requests;
        public string? Method;

        public UpServer()
        {
            Port = FreePort();
            _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            _listener.Start();
            // Serves in the background, one request at a time, while the test steps frames on its
            // own thread.
            _ = Task.Run(async () =>
            {
                while (_listener.IsListening)
                {
                    HttpListenerContext context;
                    // Closing the listener makes the pending wait throw, which is how this loop
                    // normally ends.
                    try { context = await _listener.GetContextAsync(); }
                    catch (Exception) { return; }
                    // Recorded before the response is sent, so both values are in place by the
                    // time the checker can log an answer.
                    Method = context.Request.HttpMethod;
                    Interlocked.Increment(ref Requests);
                    context.Response.StatusCode = 200;
                    context.Response.Close();
                }
            });
        }

        public int Port { get; }
        public string Address => $"http://127.0.0.1:{Port}/";

        public void Dispose() => _listener.Close();
    }

    [Fact]
    public void A_listener_that_answers_counts_as_connected_after_the_start_delay_and_is_probed_again_at_the_interval()
    {
        using var server = new UpServer();
        Checker(server.Address);
        // 1.9 s is just short of the 2 s start delay, so no request may have arrived.
        _rt.StepSeconds(1.9f, Dt);
        Assert.Equal(0, server.Requests);
        Assert.False(InternetConnectionChecker.IsConnected);

        StepUntilAnswers(1);
        Assert.True(InternetConnectionChecker.IsConnected);
        Assert.Equal(new[] { "Internet: True" }, Answers());
        Assert.Equal("HEAD", server.Method);

        // 9.5 s after the first answer is still inside the 10 s interval; the second request comes
        // only with the further steps.
        _rt.StepSeconds(9.5f, Dt);
        Assert.Equal(1, server.Requests);
        StepUntilAnswers(2);
        Assert.Equal(2, server.Requests);
    }

    [Fact]
    public void Nothing_listening_counts_as_not_connected_without_errors_in_the_log()
    {
        // Leaving this block closes the server, so the next probe goes to the same address with
        // nothing behind it.
        using (var server = new UpServer())
        {
            Checker(server.Address);
            StepUntilAnswers(1);
            Assert.True(InternetConnectionChecker.IsConnected);
        }
        _rt.StepSeconds(10f, Dt);
        StepUntilAnswers(2);
        Assert.False(InternetConnectionChecker.IsConnected);
        Assert.Equal(new[] { "Internet: True", "Internet: False" }, Answers());
        // Being offline is an ordinary answer, so it must not show up as a warning or error.
        Assert.DoesNotContain(_rt.Logger.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void A_listener_that_never_answers_is_given_up_after_the_time_out_and_frames_go_on_meanwhile()
    {
        // The system completes connections to a listening socket even though nobody accepts them
        // here, so the request hangs until its time-out instead of being refused.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            Checker($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/", timeout: 0.5f);
            // Just past the 2 s start delay, so the frames counted from here run while the request
            // is pending.
            _rt.StepSeconds(2.1f, Dt);
            int frames = _rt.Clock.FrameCount;
            StepUntilAnswers(1);
            // More than two frames passing before the answer shows that the request does not block
            // the game loop.
            Assert.True(_rt.Clock.FrameCount > frames + 2);
            Assert.Equal(new[] { "Internet: False" }, Answers());
        }
        finally
        {
            silent.Stop();
        }
    }

    [Theory]
    [InlineData("https://example.com/", false)]
    [InlineData("http://example.com/", true)]
    [InlineData("", true)]
    public void Off_the_internet_or_with_an_address_that_is_not_https_the_answer_is_not_connected(string address, bool warned)
    {
        Checker(address);
        StepUntilAnswers(1);
        _rt.StepSeconds(10.5f, Dt);
        Assert.Equal(new[] { "Internet: False", "Internet: False" }, Answers());
        Assert.DoesNotContain(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
        // Two answers but at most one warning: the unsuitable address is reported once, not at
        // every probe. The plain http loopback addresses used elsewhere in these tests are probed
        // normally.
        Assert.Equal(warned ? 1 : 0, _rt.Logger.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_pause_holds_the_start_delay()
    {
        using var server = new UpServer();
        Checker(server.Address);
        // Lets the start delay begin before time is frozen; 10 s at scale 0 would otherwise cover
        // it five times.
        _rt.Step(Dt);
        Time.TimeScale = 0f;
        _rt.StepSeconds(10f, Dt);
        Assert.Equal(0, server.Requests);
        Time.TimeScale = 1f;
        StepUntilAnswers(1);
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void A_connection_toggle_enabled_before_the_first_answer_shows_its_offline_objects()
    {
        using var server = new UpServer();
        Checker(server.Address);
        var (online, offline, toggle) = Toggle();
        Assert.False(online.ActiveSelf);
        Assert.True(offline.ActiveSelf);

        StepUntilAnswers(1);
        // The arriving answer does not switch the objects by itself. The toggle looks again only
        // when it is enabled, hence the off and on below.
        Assert.True(offline.ActiveSelf);
        toggle.GameObject.SetActive(false);
        toggle.GameObject.SetActive(true);
        Assert.True(online.ActiveSelf);
        Assert.False(offline.ActiveSelf);
    }

    private (GameObject Online, GameObject Offline, ToggleIfInternetConnection Toggle) Toggle()
    {
        var online = new GameObject("Online");
        var offline = new GameObject("Offline");
        var go = new GameObject("Toggle");
        // Held inactive until both lists and updateOnEnable are set, because activating it is what
        // triggers the update.
        go.SetActive(false);
        var toggle = go.AddComponent<ToggleIfInternetConnection>();
        toggle.toggleOn.Add(online);
        toggle.toggleOff.Add(offline);
        toggle.updateOnEnable = true;
        go.SetActive(true);
        return (online, offline, toggle);
    }
}
