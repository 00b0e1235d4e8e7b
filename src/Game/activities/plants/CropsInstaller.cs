using __Scipts.Plants_System;
using static HomesteadLayout;

/// <summary>
/// The crop field's plots, each stored under its fixed id, and the two water sources, the well and the pond; numbers,
/// ids, sounds and notices from "Tuning/Crops"; provides the plots and the water sources. Runs after the layout and before its colliders, which give each
/// "CropPlot" its ground box.
/// </summary>
public sealed class CropsInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Crops";

    /// <summary>The two water sources, for features that use the same water (the pond is also fished).</summary>
    public sealed record WaterSources(WaterSource Well, WaterSource Pond);

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<CropsTuning>(TuningPath);
        var field = Props.Group("Crop Plots", CropFieldPosition);
        int columns = Math.Max(1, tuning.columns);
        int rows = (tuning.plotIds.Count + columns - 1) / columns;
        var plots = new List<PlantPlaceContext>();
        for (int i = 0; i < tuning.plotIds.Count; i++)
        {
            float x = (i % columns - (columns - 1) / 2f) * tuning.spacingX;
            float z = (i / columns - (rows - 1) / 2f) * tuning.spacingZ;
            plots.Add(BuildPlot(i + 1, tuning.plotIds[i], new Vector3(x, 0.04f, z), field.Transform, tuning));
        }
        scene.Provide(new CropPlots(plots));
        // Round the whole well, so the ray meets it before the well's own collider.
        scene.Provide(new WaterSources(
            BuildWaterSource("Well Water", WellPosition + new Vector3(0, 1.5f, 0), new Vector3(2.5f, 3.1f, 2.3f), 15f, tuning.wellWaterPerInteraction, tuning),
            BuildWaterSource("Pond Water", PondPosition + new Vector3(0, 0.06f, 0), new Vector3(6.6f, 0.12f, 4.6f), 20f, tuning.pondWaterPerInteraction, tuning)));
    }

    /// <summary>One plot with its plant, marks, sounds and the tool kinds it goes by.</summary>
    internal static PlantPlaceContext BuildPlot(int number, string id, Vector3 position, Transform? field, CropsTuning tuning)
    {
        var go = Props.Model($"CropPlot {number}", ModelLibrary.CropBed, position, 0, field);
        var interactive = go.AddComponent<Interactive>();
        var plant = go.AddComponent<PlantObject>();
        var plot = go.AddComponent<PlantPlaceContext>();
        plot.ID = id;
        plot.plantObject = plant;
        plot.interactive = interactive;
        plot.hoeType = Assets.Load<InteractionItemType>("InteractionItemTypes/Hoe");
        plot.seedType = Assets.Load<InteractionItemType>("InteractionItemTypes/Seed");
        plot.waterType = Assets.Load<InteractionItemType>("InteractionItemTypes/Water");
        plot.cantInteractType = Assets.Load<InteractionItemType>("InteractionItemTypes/CantInteract");
        plot.waterToWaterPlace = tuning.waterToWaterPlace;
        plot.WrongDiggingToolNotification = tuning.wrongDiggingToolNotification;
        plot.WrongPlantingToolNotification = tuning.wrongPlantingToolNotification;
        plot.WrongWateringToolNotification = tuning.wrongWateringToolNotification;
        plot.WaterCanEmptyNotification = tuning.waterCanEmptyNotification;

        var view = go.AddComponent<PlantObjectView>();
        view.plantObject = plant;
        view.viewParent = Props.Group("Plant", new Vector3(0, 0.2f, 0), 0, go.Transform).Transform;

        var marks = go.AddComponent<PlantPlaceView>();
        marks.placeContext = plot;
        marks.canBeDugIndicator = Mark("Dig Outline", ModelLibrary.PlotOutline, go.Transform);
        marks.wateredIndicator = Mark("Wet Soil", ModelLibrary.WetSoil, go.Transform);
        marks.needsWateringIndicator = Mark("Water Drop", ModelLibrary.WaterDrop, go.Transform);

        var untilled = go.AddComponent<ShowIfPlantPlaceStates>();
        untilled.plantPlaceContext = plot;
        untilled.configs.Add(new ShowIfPlantPlaceStateConfig
        {
            State = PlantPlaceContext.StatesEnum.Empty,
            Targets = { Mark("Untilled Cover", ModelLibrary.UntilledCover, go.Transform, true) },
        });

        var sounds = go.AddComponent<PlantPlaceSounds>();
        sounds.plantPlace = plot;
        sounds.plowSound = tuning.plowSound;
        sounds.plantSound = tuning.plantSound;
        sounds.waterSound = tuning.waterSound;
        sounds.gatherSound = tuning.gatherSound;
        return plot;
    }

    private static GameObject Mark(string name, Mesh mesh, Transform plot, bool shown = false)
    {
        var mark = Props.Model(name, mesh, Vector3.Zero, 0, plot);
        mark.SetActive(shown);
        return mark;
    }

    /// <summary>An aimable volume over the water, so the can is filled where the player looks at it.</summary>
    internal static WaterSource BuildWaterSource(string name, Vector3 centre, Vector3 size, float yaw, int fill, CropsTuning tuning)
    {
        var go = Props.Group(name, centre, yaw);
        go.Layer = GameLayers.Interactable;
        go.AddComponent<BoxCollider>().Size = size;
        var source = go.AddComponent<WaterSource>();
        source.interactive = go.AddComponent<Interactive>();
        source.waterFillPerInteraction = fill;
        source.wrongInteractionItemNotification = tuning.wrongWaterSourceItemNotification;
        var sound = go.AddComponent<WaterSourceSound>();
        sound.waterSource = source;
        sound.waterRefillSound = tuning.refillSound;
        return source;
    }
}
