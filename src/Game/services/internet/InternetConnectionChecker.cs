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

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => StartRoutine(CheckInternetConnection());

    public IEnumerator CheckInternetConnection()
    {
        yield return new WaitSeconds(initialDelay);
        bool addressUsable = IsUsableAddress(probeAddress);
        if (!addressUsable) Log.Warning($"The internet check's address \"{probeAddress}\" is not an https address; counting as offline.");
        while (true)
        {
            if (addressUsable)
            {
                using var request = new WebRequest(probeAddress, "HEAD") { TimeoutSeconds = probeTimeout }.Send();
                yield return new WaitUntil(() => request.IsDone);
                IsConnected = request.Result == WebRequestResult.Success;
            }
            else IsConnected = false;
            Log.Info("Internet: " + (IsConnected ? "True" : "False"));
            yield return new WaitSeconds(checkInterval);
        }
    }

    public static bool IsUsableAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
