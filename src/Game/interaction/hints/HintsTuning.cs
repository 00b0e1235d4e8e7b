/// <summary>
/// The homestead's look-at hints as a designer sets them ("Tuning/Hints"): the ladder's, the oven's, the well's
/// (by standing near it), every crop plot's (each counts on its own, its key ending in the plot's id) and the
/// inventory's items-did-not-fit notice.
/// </summary>
public sealed class HintsTuning : DataAsset
{
    public LookAtHintSettings ladder = new();
    public LookAtHintSettings oven = new();
    public LookAtHintSettings well = new();
    public float wellHintDistance;
    public LookAtHintSettings cropPlot = new();
    public InteractionNotificationData cropPlotEmpty = new();
    public InteractionNotificationData cropPlotDigged = new();
    public InteractionNotificationData cropPlotNeedsWater = new();
    public NotificationData? cropPlotFailedWatering;
    [Required] public NotificationData itemsNotFit = null!;
}
