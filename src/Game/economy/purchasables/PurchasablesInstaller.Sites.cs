using __Scipts.Plants_System;

public sealed partial class PurchasablesInstaller
{
    private const float HalfWidth = 4.9f, FieldDepth = 4.4f;
    private const int FirstFieldPlot = 13, FirstGreenhousePlot = 21;

    /// <summary>
    /// Two halves of overgrown ground: state 1 clears the east half into four beds, state 2 the west half into four
    /// more. The first half's beds and soil stay through both states; the west half stays overgrown until the second.
    /// </summary>
    private static PurchasableObject BuildField(PurchasableObject field, PurchasableSetup setup, CropsTuning crops)
    {
        var t = field.Transform;
        for (int half = 0; half < 2; half++)
        {
            bool east = half == 0;
            var side = Props.Group(east ? "East Half" : "West Half", new Vector3(east ? HalfWidth / 2 : -HalfWidth / 2, 0, 0), 0, t);
            var overgrown = Props.Model("Overgrown Ground", ModelLibrary.OvergrownPatch(HalfWidth, FieldDepth, 71 + half), Vector3.Zero, 0, side.Transform);
            Aimable(overgrown, field);
            var soil = Props.Model("Field Soil", ModelLibrary.FieldSoil(HalfWidth, FieldDepth), Vector3.Zero, 0, side.Transform);
            Box(soil, GameLayers.Ground);
            var beds = Props.Group("Beds", Vector3.Zero, 0, side.Transform);
            for (int i = 0; i < 4; i++)
            {
                int index = half * 4 + i;
                if (index >= setup.plotIds.Count) break;
                var at = new Vector3((i % 2 - 0.5f) * 2.3f, 0.04f, (i / 2 - 0.5f) * 1.9f);
                Plot(FirstFieldPlot + index, setup.plotIds[index], at, 0, beds.Transform, crops);
            }
            if (east)
            {
                ShowInState(field, 0, overgrown);
                ShowIn(field, soil, [1, 2]);
                ShowIn(field, beds, [1, 2]);
            }
            else
            {
                ShowIn(field, overgrown, [0, 1]);
                ShowInState(field, 2, soil);
                ShowInState(field, 2, beds);
            }
        }
        return field;
    }

    /// <summary>The gap left in the yard's west fence: broken, then mended in new wood. It runs along its own +X.</summary>
    private static PurchasableObject BuildFence(PurchasableObject fence)
    {
        float length = HomesteadLayout.WestFenceGapLength;
        var broken = Props.Model("Broken Fence", ModelLibrary.BrokenFence(length, 3), Vector3.Zero, 0, fence.Transform);
        var brokenBox = broken.AddComponent<BoxCollider>();
        broken.Layer = GameLayers.Obstacle;
        brokenBox.Center = new Vector3(length / 2, 0.6f, 0);
        brokenBox.Size = new Vector3(length, 1.2f, 0.4f);
        broken.AddComponent<PurchasableObjectCollider>().purchasableObject = fence;
        ShowInState(fence, 0, broken);
        var mended = Props.Model("Mended Fence", ModelLibrary.MendedFence(length, 3), Vector3.Zero, 0, fence.Transform);
        Box(mended, GameLayers.Obstacle);
        ShowInState(fence, 1, mended);
        return fence;
    }

    /// <summary>The pegged-out site (aim at its planks), the bare frame, then the glazed house with two beds; its door faces its own +Z.</summary>
    private static PurchasableObject BuildGreenhouse(PurchasableObject greenhouse, PurchasableSetup setup, CropsTuning crops)
    {
        var t = greenhouse.Transform;
        var site = Props.Model("Greenhouse Site", ModelLibrary.GreenhouseSite, Vector3.Zero, 0, t);
        site.Layer = GameLayers.Obstacle;
        var planks = site.AddComponent<BoxCollider>();
        planks.Center = new Vector3(ModelLibrary.PlankPileX + 0.3f, 0.25f, ModelLibrary.PlankPileZ);
        planks.Size = new Vector3(1.8f, 0.5f, 2.3f);
        site.AddComponent<PurchasableObjectCollider>().purchasableObject = greenhouse;
        ShowInState(greenhouse, 0, site);

        var frame = Props.Model("Greenhouse Frame", ModelLibrary.GreenhouseFrame, Vector3.Zero, 0, t);
        Walls(frame);
        frame.AddComponent<PurchasableObjectCollider>().purchasableObject = greenhouse;
        ShowInState(greenhouse, 1, frame);

        var house = Props.Model("Greenhouse House", ModelLibrary.Greenhouse, Vector3.Zero, 0, t);
        Walls(house);
        for (int i = 0; i < 2 && i < setup.plotIds.Count; i++)
            Plot(FirstGreenhousePlot + i, setup.plotIds[i], new Vector3(0, 0.04f, -1.4f + i * 1.85f), 0, house.Transform, crops);
        ShowInState(greenhouse, 2, house);
        return greenhouse;
    }

    /// <summary>The back, the sides and the front either side of the door: solid to walk against, open at the door.</summary>
    private static void Walls(GameObject building)
    {
        building.Layer = GameLayers.Obstacle;
        const float w = ModelLibrary.GreenhouseWidth, d = ModelLibrary.GreenhouseDepth, h = ModelLibrary.GreenhouseWallHeight;
        const float thick = 0.15f, door = ModelLibrary.GreenhouseDoorWidth;
        float side = (w - door) / 2;
        (Vector3 Center, Vector3 Size)[] walls =
        [
            (new(0, h / 2, -d / 2), new(w, h, thick)),
            (new(-w / 2, h / 2, 0), new(thick, h, d)),
            (new(w / 2, h / 2, 0), new(thick, h, d)),
            (new(-(door + side) / 2, h / 2, d / 2), new(side, h, thick)),
            (new((door + side) / 2, h / 2, d / 2), new(side, h, thick)),
        ];
        foreach (var (center, size) in walls)
        {
            var box = building.AddComponent<BoxCollider>();
            box.Center = center;
            box.Size = size;
        }
    }
}
