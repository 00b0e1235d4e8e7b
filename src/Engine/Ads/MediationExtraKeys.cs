namespace Engine;

/// <summary>Keys of the mediation extras a manager is built with.</summary>
public static class MediationExtraKeys
{
    /// <summary>An ad network's data-processing options (a value such as "LDU" limits the use of the player's data).</summary>
    public const string DataProcessingOptions = "data_processing_options";
}
