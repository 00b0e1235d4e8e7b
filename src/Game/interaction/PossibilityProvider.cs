/// <summary>A switchable yes/no answer, worked out at most once a frame however many ask.</summary>
public abstract class PossibilityProvider : AToggleableEnabled
{
    // The frame whose answer is stored, so the order of the askers' updates does not matter.
    [NonSerialized] private int _updatedFrame = -1;
    [NonSerialized] private bool _canDoAction;

    public bool CanDoAction()
    {
        if (IsDisabled) return false;
        if (_updatedFrame == Time.FrameCount) return _canDoAction;
        _canDoAction = UpdateCanDoActionStatus();
        _updatedFrame = Time.FrameCount;
        return _canDoAction;
    }

    protected abstract bool UpdateCanDoActionStatus();
}
