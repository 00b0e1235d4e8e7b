/// <summary>
/// Hides another window while this one is open: the settings window stands in for the pause window, whose advert
/// button and internet line would otherwise show, and take clicks, below it.
/// </summary>
public sealed class HideWhileOpen : Behaviour
{
    public GameObject hidden = null!;

    protected override void OnEnabled()
    {
        if (hidden.Exists()) hidden.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (hidden.Exists()) hidden.SetActive(true);
    }
}
