/// <summary>The numbers a designer sets for using things: reach, and how long the progress ring and tool hints stay.</summary>
public sealed class InteractionTuning : DataAsset
{
    /// <summary>How far the player reaches, in metres from the eye to the point aimed at.</summary>
    public float reach;
    /// <summary>Seconds without progress after which the ring round the crosshair clears.</summary>
    public float progressQuietTime;
    /// <summary>Seconds a tool hint and its marker stay on screen.</summary>
    public float toolHintTime;
}
