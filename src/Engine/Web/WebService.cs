using System.Net.Http;

namespace Engine;

/// <summary>
/// The web client of a run. Requests go out on the network only when the host sets <see cref="AllowsInternet"/>;
/// otherwise anything but the loopback address fails at once as a connection error, so tests never reach the
/// internet and can still talk to a listener of their own.
/// </summary>
public sealed class WebService
{
    // One client for the process: sockets are pooled, and every request carries its own time-out.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    public bool AllowsInternet { get; set; }

    internal static HttpClient Http => Client;

    internal bool MayReach(Uri uri) => AllowsInternet || uri.IsLoopback;
}
