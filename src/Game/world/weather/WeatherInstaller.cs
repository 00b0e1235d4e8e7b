using Inventory;

/// <summary>
/// The wind and what shows it: a weather vane on the farmhouse ridge turning with it, the chimney smoke drifting
/// with it, clouds sailing overhead wherever the player goes, and ripples and glints moving on the pond.
/// Numbers from "Tuning/Weather".
/// </summary>
public sealed class WeatherInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Weather";
    private const float VaneX = -2.6f;
    private const float RidgeTop = ModelLibrary.WallHeight + 1.88f;
    // The smoke puffs drift towards local (0.6, 0.2) as they climb: turned by this, they drift where the wind blows.
    private static readonly float SmokeDriftYaw = MathF.Atan2(0.6f, 0.2f) * Rotations.Rad2Deg;

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<WeatherTuning>(TuningPath);
        var wind = BuildWind(tuning);
        BuildVane(wind);
        if (ChimneySmoke(scene) is { } smoke) Follow<RotationYFollower>(smoke, wind, new Vector3(0, -SmokeDriftYaw, 0));
        BuildClouds(tuning, wind, scene.Require<PlayerInstaller.PlayerParts>().Player.Transform);
        BuildPondSurface(tuning);
    }

    /// <summary>Faces the way the wind blows, swinging slowly between two bearings.</summary>
    private static Transform BuildWind(WeatherTuning tuning)
    {
        var wind = Props.Anchor("Wind", HomesteadLayout.FarmhousePosition, tuning.windFromYaw).Transform;
        wind.TweenRotation(new Vector3(0, tuning.windToYaw, 0), tuning.windSwingSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return wind;
    }

    private static void BuildVane(Transform wind)
    {
        var vane = Props.Model("Weather Vane", ModelLibrary.WeatherVanePost, Vector3.Zero);
        var arrow = Props.Model("Vane Arrow", ModelLibrary.WeatherVaneArrow, new Vector3(0, ModelLibrary.VanePostHeight - 0.16f, 0), 0, vane.Transform);
        // The head points where the wind comes from.
        Follow<RotationYFollower>(arrow, wind, new Vector3(0, 180f, 0));
        // Stood at the start on a mark on the ridge beam, its foot sunk a little into the beam.
        var ridge = Props.Anchor("Vane Mark", HomesteadLayout.FarmhousePosition + new Vector3(VaneX, RidgeTop, 0));
        var place = ridge.AddComponent<ChangePositionOnStart>();
        place.transformToMove = vane.Transform;
        place.offsetPosition = new Vector3(0, -0.03f, 0);
        place.useOutsideEditor = true;
    }

    private static T Follow<T>(GameObject following, Transform followed, Vector3 offset) where T : TransformFollower, new()
    {
        var follower = following.AddComponent<T>();
        follower.followingTransform = following.Transform;
        follower.followedTransform = followed;
        follower.followOffset = offset;
        follower.isFollowing = true;
        return follower;
    }

    /// <summary>The chimney's smoke, found through the oven that shows it while it burns.</summary>
    private static GameObject? ChimneySmoke(SceneBuild scene) =>
        scene.Find<Oven>()?.GetComponent<OvenActiveIndicator>()?.showWhenOvenHeating.FirstOrDefault(o => o?.GetComponent<SmokePuffs>() != null);

    /// <summary>A deck that keeps over the player and turns with the wind; its clouds drift along it.</summary>
    private static void BuildClouds(WeatherTuning tuning, Transform wind, Transform player)
    {
        var deck = Props.Group("Cloud Deck", player.Position);
        Follow<PositionFollower>(deck, player, Vector3.Zero);
        Follow<RotationFollower>(deck, wind, Vector3.Zero);
        var drift = deck.AddComponent<CloudDrift>();
        drift.speed = tuning.cloudSpeed;
        drift.halfExtent = tuning.cloudHalfExtent;
        var rng = new Random(27);
        for (int i = 0; i < tuning.cloudCount; i++)
        {
            float e = tuning.cloudHalfExtent;
            var at = new Vector3((float)(rng.NextDouble() * 2 - 1) * e,
                tuning.cloudHeight.X + (float)rng.NextDouble() * (tuning.cloudHeight.Y - tuning.cloudHeight.X), (float)(rng.NextDouble() * 2 - 1) * e);
            BuildCloud(deck.Transform, at, tuning);
        }
    }

    /// <summary>Each launch a cloud may stay away, and takes one of three shapes, a size and a shade.</summary>
    private static void BuildCloud(Transform deck, Vector3 at, WeatherTuning tuning)
    {
        var slot = Props.Group("Cloud", at, 0, deck);
        var cloud = Props.Group("Puffs", Vector3.Zero, 0, slot.Transform);
        cloud.AddComponent<FaceCamera>();
        var scale = cloud.AddComponent<ScaleRandomizer>();
        scale.scaleTarget = cloud.Transform;
        scale.randomizeRange = tuning.cloudScale;
        scale.randomizeOnEnable = true;
        var shapes = cloud.AddComponent<ShowOneRandomizer>();
        shapes.randomizeOnEnable = true;
        var material = new Material("Cloud", Color.White) { Emission = tuning.cloudGlow };
        for (int v = 0; v < 3; v++)
        {
            var shape = Props.Model($"Cloud Shape {v}", ModelLibrary.CloudPuff(v), Vector3.Zero, 0, cloud.Transform, 1f, material);
            var shade = shape.AddComponent<MaterialColorRandomizer>();
            shade.target = shape.GetComponent<MeshRenderer>()!;
            shade.colors = tuning.cloudColors;
            shade.randomizeOnEnable = true;
            shapes.targets.Add(shape);
        }
        var shown = slot.AddComponent<ActiveRandomizer>();
        shown.target = cloud;
        shown.activeProbability = tuning.cloudShownProbability;
        shown.randomizeOnEnable = true;
    }

    /// <summary>A rippled surface over the pond's water, its ripples scrolling, with a few glints twinkling on it.</summary>
    private static void BuildPondSurface(WeatherTuning tuning)
    {
        var pond = Props.Group("Pond Surface", HomesteadLayout.PondPosition + new Vector3(0, 0.072f, 0), 20f);
        var water = new Material("Rippled water", Color.White) { MainTexture = RippleTexture() };
        var surface = Props.FlatModel("Ripples", ModelLibrary.PondSurface(7.8f, 5.8f, 1.6f), Vector3.Zero, 0, pond.Transform, water);
        surface.AddComponent<MaterialOffsetController>().scrollSpeed = tuning.rippleScroll;
        var sparkle = new Material("Glint", Color.White) { Emission = new Color(0.9f, 0.9f, 0.8f) };
        var rng = new Random(31);
        for (int i = 0; i < 5; i++)
        {
            float a = (float)rng.NextDouble() * MathF.Tau, r = 0.3f + (float)rng.NextDouble() * 0.5f;
            var glint = Props.Model("Glint", ModelLibrary.WaterGlint, new Vector3(MathF.Cos(a) * r * 3.5f, 0.1f, MathF.Sin(a) * r * 2.5f), 0, pond.Transform, 1f, sparkle);
            glint.AddComponent<FaceCamera>();
            glint.AddComponent<ScaleMirrorAnimation>().animationSpeed = 2.5f + i * 0.7f;
        }
    }

    /// <summary>Soft light bands across darker water, repeating at the edges so the scroll shows no seam.</summary>
    private static Texture RippleTexture()
    {
        const int size = 64;
        var rgba = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float u = x / (float)size * MathF.Tau, v = y / (float)size * MathF.Tau;
            float wave = MathF.Sin(u * 2 + MathF.Sin(v * 3) * 0.8f) * 0.5f + MathF.Sin(v * 4 + MathF.Cos(u) * 1.3f) * 0.5f;
            float band = MathF.Pow(MathF.Max(0f, wave), 6f);
            byte shade = (byte)(205 + 50 * band);
            int i = (y * size + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = shade;
            rgba[i + 3] = 255;
        }
        return new Texture("Ripples", size, size, rgba);
    }
}
