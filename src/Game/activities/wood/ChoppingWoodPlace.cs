using System.Collections;
using Inventory;

/// <summary>
/// The chopping stump: interacting with a log in hand uses the log up, takes the view for a short cut-scene (the
/// log set on the stump, the axe falls, the log splits and its pieces fly apart) and, when it is over, gives the
/// place's items. Any other item, or an empty hand, only shows a hint.
/// </summary>
public sealed class ChoppingWoodPlace : Behaviour
{
    public CustomViewSetup viewSetup = null!;
    public Interactive interactive = null!;
    public ChoppingLogController choppingLog = null!;
    public CutscenePlayer animationDirector = null!;
    public float cutSceneDuration;
    public List<GameObject> showDuringCutScene = new();
    public ItemConfig usesItemConfig = null!;
    public List<ItemAmount> givesItems = new();
    public NotificationData? wrongItemNotification;

    private Routine? _cutSceneRoutine;

    public bool IsChopping => _cutSceneRoutine != null;

    protected override void OnStart() => interactive.OnInteraction += OnInteraction;

    protected override void OnDestroyed()
    {
        if (interactive.Exists()) interactive.OnInteraction -= OnInteraction;
    }

    public void OnInteraction(InteractionData data)
    {
        if (data.InteractionItem is not { } item || !ReferenceEquals(item.Config, usesItemConfig))
        {
            wrongItemNotification?.TryDisplay();
            return;
        }
        PlayerData.InventoryPresenter.RemoveOne(item);
        viewSetup.ApplySetup();
        animationDirector.Play();
        StopRoutine(_cutSceneRoutine);
        _cutSceneRoutine = StartRoutine(CutScene(GiveChoppingDropToPlayer));
    }

    public void GiveChoppingDropToPlayer() => PlayerData.InventoryPresenter.AddItems(givesItems);

    // Quitting mid-chop would store the inventory with the log gone and nothing given for it.
    protected override void OnAppQuit()
    {
        if (_cutSceneRoutine == null) return;
        StopRoutine(_cutSceneRoutine);
        _cutSceneRoutine = null;
        GiveChoppingDropToPlayer();
    }

    private IEnumerator CutScene(Action onComplete)
    {
        SetBaseHudActive(false);
        SetHandItemsActive(false);
        choppingLog.ResetLogParts();
        foreach (var go in showDuringCutScene) go.SetActive(true);
        yield return new WaitSeconds(cutSceneDuration);
        foreach (var go in showDuringCutScene) go.SetActive(false);
        viewSetup.ResetSetup();
        SetHandItemsActive(true);
        SetBaseHudActive(true);
        _cutSceneRoutine = null;
        onComplete();
    }

    private static void SetBaseHudActive(bool active)
    {
        if (UIManager.Instance is not { } ui) return;
        foreach (var go in ui.BaseHUD)
            if (go.Exists()) go.SetActive(active);
    }

    private static void SetHandItemsActive(bool active)
    {
        if (PlayerData.ItemsHandObject is { } hand) hand.SetActive(active);
    }
}
