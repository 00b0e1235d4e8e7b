/// <summary>
/// The fishing bar's panel: the player's zone and the fish placed along the bar between its two end marks, and the
/// catch progress filled and coloured by how far it has come. While it shows, the base HUD is hidden and the
/// cursor is freed, so the bar's button can be held with the mouse.
/// </summary>
public sealed class FishingMiniGameUi : Behaviour
{
    public FishingMiniGame fishingMiniGame = null!;
    public GameObject fishingUi = null!;
    public RectTransform playerZoneImage = null!;
    public RectTransform fishIcon = null!;
    public RectTransform fishMinPoint = null!;
    public RectTransform fishMaxPoint = null!;
    public Image fishingProgressImage = null!;
    public Gradient colorOverProgress = new();

    protected override void OnCreated()
    {
        fishingMiniGame.OnGameStartedEvent += ShowFishingUi;
        fishingMiniGame.OnGameFinishedEvent += HideFishingUi;
        fishingMiniGame.OnGameUpdatedEvent += UpdateUi;
        HideFishingUi();
    }

    protected override void OnDestroyed()
    {
        if (fishingMiniGame is null) return;
        fishingMiniGame.OnGameStartedEvent -= ShowFishingUi;
        fishingMiniGame.OnGameFinishedEvent -= HideFishingUi;
        fishingMiniGame.OnGameUpdatedEvent -= UpdateUi;
    }

    public void HideFishingUi()
    {
        fishingUi.SetActive(false);
        SetBaseHudShown(true);
        SetCursorFree(false);
    }

    public void ShowFishingUi()
    {
        UpdateUi();
        fishingUi.SetActive(true);
        SetBaseHudShown(false);
        SetCursorFree(true);
    }

    public void UpdateUi()
    {
        float width = fishMaxPoint.AnchoredPosition.X - fishMinPoint.AnchoredPosition.X;
        float left = fishMinPoint.AnchoredPosition.X;
        var config = fishingMiniGame.GetCurrentConfiguration;
        playerZoneImage.SizeDelta = playerZoneImage.SizeDelta with { X = width * config.MaxToFishDistance * 2f };
        playerZoneImage.AnchoredPosition = playerZoneImage.AnchoredPosition with { X = left + width * fishingMiniGame.PlayerPosition };
        fishIcon.AnchoredPosition = fishIcon.AnchoredPosition with { X = left + width * fishingMiniGame.FishPosition };
        fishingProgressImage.FillAmount = fishingMiniGame.FishingProgress;
        fishingProgressImage.Color = colorOverProgress.Evaluate(fishingMiniGame.FishingProgress);
    }

    private static void SetBaseHudShown(bool shown)
    {
        if (UIManager.Instance.Exists()) StaticFunctions.SetActive(UIManager.Instance.BaseHUD, shown);
    }

    private void SetCursorFree(bool free)
    {
        CursorLocked.Instance?.SetEnabled(!free, this);
        CursorVisible.Instance?.SetEnabled(free, this);
    }
}
