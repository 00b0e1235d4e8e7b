/// <summary>
/// The crop field as a designer sets it ("Tuning/Crops"): the plots' fixed ids (one plot each, in rows of
/// <see cref="columns"/>), the water one watering takes, what the well and the pond give, and the plots' sounds and notices.
/// </summary>
public sealed class CropsTuning : DataAsset
{
    [Required] public List<string> plotIds = new();
    public int columns = 4;
    public float spacingX = 2.3f;
    public float spacingZ = 1.9f;
    public int waterToWaterPlace = 1;
    public int wellWaterPerInteraction = 5;
    public int pondWaterPerInteraction = 5;
    public NotificationData? wrongDiggingToolNotification;
    public NotificationData? wrongPlantingToolNotification;
    public NotificationData? wrongWateringToolNotification;
    public NotificationData? waterCanEmptyNotification;
    public NotificationData? wrongWaterSourceItemNotification;
    public SoundPresetBase? plowSound;
    public SoundPresetBase? plantSound;
    public SoundPresetBase? waterSound;
    public SoundPresetBase? gatherSound;
    public SoundPresetBase? refillSound;
}
