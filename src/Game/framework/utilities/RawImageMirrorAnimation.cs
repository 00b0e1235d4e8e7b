/// <summary>Flips a raw image's picture in place: upside down, then left-right, and so on.</summary>
public sealed class RawImageMirrorAnimation : MirrorAnimation
{
    public RawImage? rawImage;

    protected override void OnCreated() => rawImage ??= GetComponent<RawImage>();

    protected override void Flip(bool evenFrame)
    {
        if (rawImage == null) return;
        var uv = rawImage.UvRect;
        rawImage.UvRect = evenFrame ? uv with { Width = -uv.Width } : uv with { Height = -uv.Height };
    }
}
