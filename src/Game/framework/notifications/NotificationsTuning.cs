/// <summary>How long a notification stays on screen and how soon the next may replace it, in seconds.</summary>
public sealed class NotificationsTuning : DataAsset
{
    public float showTime;
    public float cooldown;
}
