namespace Engine;

/// <summary>How a positional sound fades with distance beyond its minimum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Inverse distance (min/distance), no further fading past the maximum distance.</summary>
    Logarithmic,
    /// <summary>Full at the minimum distance, silent at the maximum.</summary>
    Linear,
}
