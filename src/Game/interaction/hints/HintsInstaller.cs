using __Scipts.Plants_System;

/// <summary>
/// Look-at hints from "Tuning/Hints": the handler that feeds them from the crosshair, a hint on the ladder, the
/// oven and every crop plot, one for standing near the well with the can, and the notice for items that did not
/// fit. Runs after the interaction, the crops, the oven and the ladders.
/// </summary>
public sealed class HintsInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Hints";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<HintsTuning>(TuningPath);
        var root = new GameObject("Look-at Hints");
        root.AddComponent<PointAtNotificationsHandler>().playerCrosshair = scene.Require<InteractionRig.Parts>().Crosshair;

        Add<InteractionPointAtNotification>(scene.Require<Ladder>().GameObject, tuning.ladder).Notifications = tuning.ladder.notifications;
        Add<InteractionPointAtNotification>(scene.Require<Oven>().GameObject, tuning.oven).Notifications = tuning.oven.notifications;
        foreach (var plot in scene.Require<CropPlots>().Plots) AddPlotHint(plot, tuning);

        var well = Add<NearObjectNotification>(root, tuning.well);
        well.Origin = Props.Anchor("Well Hint Origin", HomesteadLayout.WellPosition, 0, root.Transform).Transform;
        well.MaxNotificationDistance = tuning.wellHintDistance;
        well.Notifications = tuning.well.notifications;

        var notFit = root.AddComponent<ItemsNotFitNotification>();
        notFit.notificationData = tuning.itemsNotFit;
        notFit.inventoryPresenter = scene.Require<PlayerInstaller.PlayerParts>().Player.GetComponent<PlayerData>()!.inventoryPresenter;
    }

    private static T Add<T>(GameObject on, LookAtHintSettings settings, string keySuffix = "") where T : PointAtNotification, new() =>
        settings.ApplyTo(on.AddComponent<T>(), keySuffix);

    private static void AddPlotHint(PlantPlaceContext plot, HintsTuning tuning)
    {
        var hint = plot.GameObject.AddComponent<PlantPlacePointAtNotification>();
        hint.plantPlaceContext = plot;
        tuning.cropPlot.ApplyTo(hint, plot.ID);
        hint.EmptyNotification = tuning.cropPlotEmpty;
        hint.DiggedNotification = tuning.cropPlotDigged;
        hint.WateringNotification = tuning.cropPlotNeedsWater;
        hint.FailedWateringNotification = tuning.cropPlotFailedWatering;
    }
}
