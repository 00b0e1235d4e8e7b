using System.Collections;

/// <summary>
/// Answers the repeating advert request: a notice counts down a few seconds of game time ("Advert in 3"), then the
/// advert is shown; the notice goes when the request is finished.
/// </summary>
public sealed class AdBreakPrompt : Behaviour
{
    public const string NoticeKey = "Advert Break";

    public RepeatingInterstitialAds repeatingInterstitialAds = null!;
    public GameObject notice = null!;
    public Text noticeText = null!;
    public float noticeSeconds;

    protected override void OnEnabled()
    {
        repeatingInterstitialAds.OnInterstitialAdRequestedEvent += OnRequested;
        repeatingInterstitialAds.OnInterstitialAdRequestFinishedEvent += Hide;
    }

    protected override void OnDisabled()
    {
        repeatingInterstitialAds.OnInterstitialAdRequestedEvent -= OnRequested;
        repeatingInterstitialAds.OnInterstitialAdRequestFinishedEvent -= Hide;
        Hide();
    }

    private void OnRequested()
    {
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        notice.SetActive(true);
        for (float left = noticeSeconds; left > 0f; left -= Time.DeltaTime)
        {
            noticeText.Value = StaticFunctions.Localized(NoticeKey, true).Replace("{0}", MathF.Ceiling(left).ToString("0"));
            yield return null;
        }
        repeatingInterstitialAds.OnContinueWatchingAd();
    }

    private void Hide()
    {
        StopAllRoutines();
        if (notice.Exists()) notice.SetActive(false);
    }
}
