/// <summary>
/// The full-screen panel the local ads provider shows an interstitial on: a drawn advert, a countdown in real
/// seconds, then a close button. Closing ends the presentation, which lets the game run again.
/// </summary>
public sealed class InterstitialAdPanel : Behaviour, IInterstitialPresenter
{
    public const string ClosesInKey = "Advert Closes In";

    public GameObject panel = null!;
    public Text countdownText = null!;
    public Button closeButton = null!;
    public float closeAfterSeconds;

    [NonSerialized] private InterstitialPresentation? _presentation;
    [NonSerialized] private float _left;

    public bool IsShowing => _presentation is { IsOpen: true };
    public bool CanClose => IsShowing && _left <= 0f;

    protected override void OnCreated()
    {
        closeButton.OnClick += Close;
        panel.SetActive(false);
    }

    public void Show(InterstitialPresentation presentation)
    {
        _presentation = presentation;
        _left = closeAfterSeconds;
        panel.SetActive(true);
        Refresh();
    }

    /// <summary>Only once the countdown has run out.</summary>
    public void Close()
    {
        if (!CanClose) return;
        _presentation!.Close();
        _presentation = null;
        panel.SetActive(false);
    }

    // Real time: the game's clock stands still under the advert.
    protected override void OnUpdate()
    {
        if (!IsShowing) return;
        _left = MathF.Max(0f, _left - Time.UnscaledDeltaTime);
        Refresh();
    }

    private void Refresh()
    {
        closeButton.GameObject.SetActive(_left <= 0f);
        countdownText.GameObject.SetActive(_left > 0f);
        countdownText.Value = StaticFunctions.Localized(ClosesInKey, true).Replace("{0}", MathF.Ceiling(_left).ToString("0"));
    }
}
