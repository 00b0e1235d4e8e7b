namespace Engine;

/// <summary>A value at a time (seconds) on a clip or a cut-scene track.</summary>
public readonly record struct TimedKey<T>(float Time, T Value);
