using System.Collections;
using Inventory;

/// <summary>
/// Counts fast presses on one target: the first press arms it, each further press adds the target's gain, and
/// the target is used when the value reaches its requirement. While idle the value drains.
/// </summary>
public sealed class MultipleClicksInteractionHandler : BaseInteractionHandlerWithProgress
{
    private static readonly Service<MultipleClicksInteractionHandler> InstanceSlot = new();

    [NonSerialized] private Interactive? _lastInteractionTarget;
    [NonSerialized] private bool _interactionCalled;
    [NonSerialized] private float _clicksValue;

    public static MultipleClicksInteractionHandler? Instance => InstanceSlot.Value;
    public float ClicksValue => _clicksValue;

    protected override void OnCreated()
    {
        InstanceSlot.Value = this;
        ReportProgress();
        StartRoutine(Decay());
    }

    public override float GetCurrentProgress()
    {
        if (!_lastInteractionTarget.Exists()) return 0f;
        float required = _lastInteractionTarget.GetMultipleFastClicksSettings.valueRequired;
        return required > 0f ? _clicksValue / required : 1f;
    }

    public override void StartHandling(Interactive target, ItemInstance? item)
    {
        if (!ReferenceEquals(target, _lastInteractionTarget) || !target.Exists())
        {
            // A new target is only armed by this press.
            _clicksValue = 0f;
            _lastInteractionTarget = target;
            _interactionCalled = false;
            return;
        }
        if (_interactionCalled)
        {
            _clicksValue = 0f;
            _interactionCalled = false;
        }
        var settings = target.GetMultipleFastClicksSettings;
        _clicksValue += settings.valueGainPerClick;
        if (_clicksValue < settings.valueRequired) return;
        if (target.InteractionsEnabled) target.ExecuteInteraction(new InteractionData(item, Vector3.Zero));
        _interactionCalled = true;
    }

    private IEnumerator Decay()
    {
        while (true)
        {
            if (_clicksValue > 0f && _lastInteractionTarget.Exists() && !_interactionCalled)
            {
                _clicksValue -= Time.DeltaTime * _lastInteractionTarget.GetMultipleFastClicksSettings.valueIdleDecreaseSpeed;
                ReportProgress();
            }
            yield return null;
        }
    }
}
