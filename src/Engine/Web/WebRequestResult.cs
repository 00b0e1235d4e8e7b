namespace Engine;

public enum WebRequestResult
{
    InProgress,
    Success,
    /// <summary>No answer: the address could not be reached, the request timed out, or the run keeps off the internet.</summary>
    ConnectionError,
    /// <summary>The server answered with an error status (400 and up).</summary>
    ProtocolError,
}
