/// <summary>
/// What a baked lightmap gives our lit shader: ambient light from the sky and from the ground, scaled by an intensity.
/// </summary>
public sealed class BakedAmbientLight
{
    public Color skyColor = Color.White;
    public Color groundColor = Color.White;
    public float intensity = 1f;

    public Color SkyAmbient => (skyColor * intensity).WithAlpha(1f);
    public Color GroundAmbient => (groundColor * intensity).WithAlpha(1f);
}
