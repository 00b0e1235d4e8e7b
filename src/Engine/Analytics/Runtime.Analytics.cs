namespace Engine;

public sealed partial class Runtime
{
    /// <summary>The analytics stand-in of this run.</summary>
    public AnalyticsService Analytics { get; } = new();
}
