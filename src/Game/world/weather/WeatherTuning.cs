/// <summary>The wind and the sky's numbers: how far and how slowly the wind swings, and the clouds' drift.</summary>
public sealed class WeatherTuning : DataAsset
{
    public float windFromYaw = 20f;
    public float windToYaw = 110f;
    public float windSwingSeconds = 240f;
    public int cloudCount = 14;
    public float cloudSpeed = 2.5f;
    public float cloudHalfExtent = 120f;
    public Vector2 cloudHeight = new(45f, 60f);
    public Vector2 cloudScale = new(0.8f, 1.6f);
    public float cloudShownProbability = 0.75f;
    public List<Color> cloudColors = new();
    /// <summary>Light of their own, so a cloud's shaded underside still reads as cloud.</summary>
    public Color cloudGlow = new(0.35f, 0.35f, 0.37f);
    public Vector2 rippleScroll = new(0.03f, 0.012f);
}
