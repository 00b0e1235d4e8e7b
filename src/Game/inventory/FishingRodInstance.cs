namespace Inventory;

/// <summary>A rod: idle, cast out, a fish biting, or holding a caught fish until it is claimed.</summary>
public sealed class FishingRodInstance(ItemConfig config) : ItemInstance(config)
{
    public Action? OnStartedFishingEvent;

    private bool _fishOnNuke;
    private bool _isFishing;
    private Vector3 _fishingPosition;
    private ItemInstance? _caughtFish;

    /// <summary>A fish bites. Set by the fishing manager; no notice.</summary>
    public bool FishOnNuke
    {
        get => _fishOnNuke;
        set => _fishOnNuke = value;
    }

    public bool IsFishing => _isFishing;
    public Vector3 FishingPosition => _fishingPosition;

    public ItemInstance? CaughtFish
    {
        get => _caughtFish;
        set
        {
            _caughtFish = value;
            OnUpdated();
        }
    }

    public override bool CarriesOwnState => true;

    public override bool CanBeUsed => _isFishing || (FishingManager.Instance is { } m && m.CanStartFishingWith(this));

    public override Sprite? UseIcon => _isFishing && Config is FishingRodConfig rod ? rod.CatchFishIcon : null;

    /// <summary>One step per use: claim a caught fish, else strike or stop the cast, else cast.</summary>
    public override void OnMainUse()
    {
        if (TryClaimCaughtFishToInventory()) return;
        if (FishingManager.Instance is not { } manager) return;
        if (_isFishing)
        {
            if (_fishOnNuke) manager.MakeCatchInput();
            else manager.StopFishing(this);
        }
        else manager.TryStartFishingWith(this);
    }

    public bool TryClaimCaughtFishToInventory()
    {
        if (_caughtFish is null) return false;
        PlayerData.InventoryPresenter.AddOne(_caughtFish);
        _caughtFish = null;
        OnUpdated();
        return true;
    }

    public void StartFishing(Vector3 position)
    {
        _fishingPosition = position;
        _fishOnNuke = false;
        _isFishing = true;
        OnUpdated();
        OnStartedFishingEvent?.Invoke();
    }

    public void StopFishing()
    {
        _fishOnNuke = false;
        _isFishing = false;
        OnUpdated();
    }
}
