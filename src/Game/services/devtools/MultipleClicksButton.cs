/// <summary>
/// A UI element that fires its action only after several quick taps: a pause of <see cref="maxDelayBetweenClicks"/>
/// (game time) between two taps starts the count again.
/// </summary>
public sealed class MultipleClicksButton : Behaviour, IPointerClickHandler
{
    public int clicksRequired = 5;
    public float maxDelayBetweenClicks = 0.5f;
    public BoundEvent onAction = new();

    private int _clicksMade;
    private float _timeSinceLastClick;

    public int ClicksMade => _clicksMade;

    public void OnPointerClick(PointerEventData eventData)
    {
        _clicksMade++;
        if (_clicksMade >= clicksRequired)
        {
            _clicksMade = 0;
            onAction.Invoke();
        }
        _timeSinceLastClick = 0f;
    }

    protected override void OnUpdate()
    {
        _timeSinceLastClick += Time.DeltaTime;
        if (_timeSinceLastClick >= maxDelayBetweenClicks) _clicksMade = 0;
    }
}
