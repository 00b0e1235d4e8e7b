namespace Engine;

public sealed partial class Runtime
{
    /// <summary>The web client of this run.</summary>
    public WebService Web { get; } = new();
}
