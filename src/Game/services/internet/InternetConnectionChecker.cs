using System.Runtime.CompilerServices;
using System.Collections;

/// <summary>
/// Keeps the process-wide answer to whether the internet can be reached: after a start delay, and then a set time
/// after each answer, it sends a HEAD request to <see cref="probeAddress"/> and records whether it succeeded. One
/// probe is on its way at a time; it runs off the frame loop and gives up after <see cref="probeTimeout"/> seconds.
/// The waits run on game time, so a pause holds them.
/// </summary>
public sealed class InternetConnectionChecker : Behaviour
{
    public float initialDelay;
    public float checkInterval;
    /// <summary>An https address; plain http only to this machine (a test's own listener).</summary>
    public string probeAddress = "";
    public float probeTimeout = 5f;

    private static readonly Service<StrongBox<bool>> ConnectedSlot = new();

    public static InternetConnectionChecker? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<InternetConnectionChecker> InstanceSlot = new();

    /// <summary>The last probe's answer; false until the first answer comes.</summary>
    public static bool IsConnected
    {
        get => ConnectedSlot.Value?.Value ?? false;
        private set => ConnectedSlot.GetOrCreate(static () => new StrongBox<bool>()).Value = value;
    }

    // The probe repeats all game long: one request and one of each wait serve every round, so a round leaves no
    // garbage on the frame loop.
    [NonSerialized] private WebRequest? _request;

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => StartRoutine(CheckInternetConnection());

    protected override void OnDestroyed() => _request?.Dispose();

    public IEnumerator CheckInternetConnection()
    {
        yield return new WaitSeconds(initialDelay);
        bool addressUsable = IsUsableAddress(probeAddress);
        if (!addressUsable) Log.Warning($"The internet check's address \"{probeAddress}\" is not an https address; counting as offline.");
        var answered = new WaitUntil(() => _request!.IsDone);
        var interval = new WaitSeconds(checkInterval);
        while (true)
        {
            if (addressUsable)
            {
                if (_request?.Url != probeAddress)
                {
                    _request?.Dispose();
                    _request = new WebRequest(probeAddress, "HEAD");
                }
                _request.TimeoutSeconds = probeTimeout;
                _request.SendAgain();
                yield return answered;
                IsConnected = _request.Result == WebRequestResult.Success;
            }
            else IsConnected = false;
            Log.Info(IsConnected ? "Internet: True" : "Internet: False");
            if (interval.Seconds != checkInterval) interval = new WaitSeconds(checkInterval);
            yield return interval;
        }
    }

    public static bool IsUsableAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
