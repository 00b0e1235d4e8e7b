/// <summary>A full-screen advert placed in the scene. Until adverts are shown, presenting one does nothing.</summary>
public sealed class InterstitialAdObject : Behaviour
{
    public int PresentCount { get; private set; }

    public void Present() => PresentCount++;
}
