namespace Engine;

/// <summary>How the analytics stand-in is activated: the application key and the first-activation option.</summary>
public sealed class AnalyticsConfig(string? apiKey)
{
    public string? ApiKey { get; } = apiKey;

    /// <summary>Tell the service this activation follows an update of an installed app rather than a new install.</summary>
    public bool HandleFirstActivationAsUpdate { get; set; }
}
