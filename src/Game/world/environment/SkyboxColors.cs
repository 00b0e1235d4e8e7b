/// <summary>A sky as the data files write it: the colour at the top of the dome and at the horizon.</summary>
public sealed class SkyboxColors
{
    public Color top = Color.White;
    public Color horizon = Color.White;
}
