/// <summary>Shows the in-game clock.</summary>
public sealed class DayTimeText : Behaviour
{
    public Text? dayTimeText;

    protected override void OnEnabled()
    {
        InGameTimeManager.OnTimeUpdatedEvent += UpdateText;
        // Updates raised while this was disabled were missed, so the text is refreshed at once.
        UpdateText();
    }

    protected override void OnDisabled() => InGameTimeManager.OnTimeUpdatedEvent -= UpdateText;

    public void UpdateText()
    {
        var clock = InGameTimeManager.Instance;
        // With no clock yet, the old text stays until the next time update.
        if (!clock.Exists() || !dayTimeText.Exists()) return;
        dayTimeText.Value = clock.GetCurrentTimeString();
    }
}
