using Inventory;

/// <summary>
/// Fishing's pictures, sounds and the rod's hand model, made in code and registered by path: "Icons/CatchFish" (the
/// use button while a cast is out), "Icons/FishingFish" (the fish on the bar), the rod's sounds, and the rod in hand
/// ("Items/Hand/FishingRod") with its float, line, splash and caught-fish hook, tuned by "Tuning/FishingRod".
/// Register after the items, whose plain rod model this replaces.
/// </summary>
public static class FishingAssets
{
    public const string CatchFishIcon = "Icons/CatchFish";
    public const string BarFishIcon = "Icons/FishingFish";
    public const string RodTuningPath = "Tuning/FishingRod";
    public const string Throw = "Throw", Return = "Return", Idle = "Idle", IsHard = "IsHard";

    public static void Register(AssetStore assets)
    {
        FishingSounds.Register(assets);
        assets.Register(CatchFishIcon, MoonIcons.Draw("Catch Fish", Hook));
        assets.Register(BarFishIcon, MoonIcons.Draw("Fishing Fish", FishShape));
        assets.RegisterPrefab(ItemAssets.HandPath("FishingRod"), RodHandTemplate);
    }

    /// <summary>A hook: a shank down into a curve, with a barb.</summary>
    private static Color Hook(float dx, float dy)
    {
        var steel = Color.FromHex("#DCE3EA");
        bool shank = MathF.Abs(dx - 5f) < 2f && dy > -13f && dy < 5f;
        float r = MathF.Sqrt(dx * dx + (dy - 5f) * (dy - 5f));
        bool bend = dy >= 5f && r > 3f && r < 7f;
        bool barb = dx > -8f && dx < -4f && dy > -2f && dy < 5f && MathF.Abs(dx + 6f - (dy - 1f) * 0.3f) < 1.6f;
        bool eye = MoonIcons.Inside(dx - 5f, dy + 13f, 3f) && !MoonIcons.Inside(dx - 5f, dy + 13f, 1.5f);
        return shank || bend || barb || eye ? steel : Color.Clear;
    }

    /// <summary>A fish facing right: an oval body, a forked tail and an eye.</summary>
    private static Color FishShape(float dx, float dy)
    {
        var body = Color.FromHex("#F2C14E");
        if (MoonIcons.Inside(dx - 6f, dy + 2f, 1.6f)) return Color.FromHex("#1E1A14");
        bool oval = (dx - 1f) * (dx - 1f) / 121f + dy * dy / 42f <= 1f;
        bool tail = dx < -7f && dx > -14f && MathF.Abs(dy) < (-7f - dx) * 0.9f;
        return oval || tail ? body : Color.Clear;
    }

    /// <summary>
    /// The rod held along the view and angled up like the other long tools. The root's animator swings "Rod" to cast
    /// and reel in; the rod's own animator bends "Rod/Bend" while the player gains on the fish.
    /// </summary>
    private static GameObject RodHandTemplate()
    {
        var tuning = SceneBuild.Load<FishingRodTuning>(RodTuningPath);
        var mesh = ModelLibrary.Item("FishingRod");
        var root = new GameObject("Hand FishingRod") { Layer = GameLayers.Hand };
        var rod = Part("Rod", new Vector3(0f, 0f, -0.45f), root.Transform);
        var bend = Part("Bend", Vector3.Zero, rod.Transform);
        var model = Props.Model("Model", mesh, new Vector3(0f, 0f, 0.45f) - mesh.Bounds.Center, 0, bend.Transform);
        model.Layer = GameLayers.Hand;
        var tip = Part("Rod Tip", new Vector3(0f, 0.02f, 0.45f + mesh.Bounds.Max.Z - mesh.Bounds.Center.Z), bend.Transform);
        var fishParent = Part("Fish View", tip.Transform.LocalPosition + new Vector3(0f, -0.35f, 0f), bend.Transform);
        fishParent.Transform.LocalRotation = Rotations.Euler(80f, 0f, 0f);
        fishParent.Transform.LocalScale = new Vector3(1.6f);

        var floatObject = Props.Model("Float", ModelLibrary.FishingFloat, Vector3.Zero, 0, root.Transform, 1.5f);
        floatObject.Layer = GameLayers.Hand;
        var splash = Props.Model("Splash", ModelLibrary.FishingSplash, Vector3.Zero, 0, floatObject.Transform);
        splash.Layer = GameLayers.Hand;
        splash.AddComponent<FishingSplash>();
        splash.SetActive(false);
        var bob = Part("Float Bob", Vector3.Zero, root.Transform);
        var line = Part("Line", Vector3.Zero, root.Transform).AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.Color = new Color(0.92f, 0.92f, 0.88f, 0.9f);

        var view = root.AddComponent<FishingRodItem3DView>();
        view.LocalPosition = new Vector3(0.05f, 0.05f, 0.15f);
        view.LocalRotation = new Vector3(-40f, -12f, 0f);
        view.LocalScale = new Vector3(0.45f);
        view.fishingAtPoint = floatObject.Transform;
        view.fishingFromPoint = tip.Transform;
        view.rodStringRenderer = line;
        view.fishViewParent = fishParent.Transform;
        view.fishingParticles = splash;
        view.floatAnimationDummy = bob.Transform;
        view.rodThrowHeight = tuning.rodThrowHeight;
        view.rodThrowTime = tuning.rodThrowTime;
        view.throwDelay = tuning.throwDelay;
        view.rodReturnTime = tuning.rodReturnTime;
        view.returnDelay = tuning.returnDelay;
        view.jumpRadius = tuning.jumpRadius;
        view.jumpForce = tuning.jumpForce;
        view.jumpTime = tuning.jumpTime;
        view.jumpsDelay = tuning.jumpsDelay;
        view.animator = RodSwing(root);
        view.rodBendingAnimator = RodBend(rod);
        view.throwAnimation = Throw;
        view.returnAnimation = Return;
        view.idleAnimation = Idle;
        view.isHardFishingParameter = IsHard;
        view.floatGrowthPerMetre = 0.6f;
        view.maxFloatGrowth = 3f;

        var sounds = root.AddComponent<FishingRodViewSounds>();
        sounds.rodItem3DView = view;
        sounds.floatPoint = floatObject.Transform;
        sounds.floatLandSound = tuning.floatLandSound;
        sounds.successCatchFishSound = tuning.successCatchFishSound;
        sounds.failedCatchFishSound = tuning.failedCatchFishSound;
        sounds.maxBubblesVolume = tuning.maxBubblesVolume;
        sounds.bubblesSource = floatObject.AddComponent<AudioSource>();
        sounds.bubblesSource.Clip = Assets.Load<AudioClip>(FishingSounds.Bubbles);
        sounds.bubblesSource.OutputGroup = Runtime.Current.Audio.Mixer.Effects;
        sounds.bubblesSource.Loop = true;
        sounds.bubblesSource.PlayOnAwake = true;
        sounds.bubblesSource.Volume = 0f;
        sounds.bubblesSource.SpatialBlend = 1f;
        return root;
    }

    /// <summary>The cast swings the rod back and flicks it forward; the reel-in lifts it.</summary>
    private static Animator RodSwing(GameObject root)
    {
        var animator = root.AddComponent<Animator>();
        animator.AddState(Idle, new AnimationClip("Rod idle", 1f).Rotation("Rod", 0f, Vector3.Zero), loop: true);
        animator.AddState(Throw, new AnimationClip("Rod throw", 0.6f)
            .Rotation("Rod", 0f, Vector3.Zero).Rotation("Rod", 0.18f, new Vector3(-38f, 0, 0))
            .Rotation("Rod", 0.36f, new Vector3(22f, 0, 0)).Rotation("Rod", 0.6f, new Vector3(8f, 0, 0)));
        animator.AddState(Return, new AnimationClip("Rod return", 0.55f)
            .Rotation("Rod", 0f, new Vector3(8f, 0, 0)).Rotation("Rod", 0.25f, new Vector3(-28f, 0, 0))
            .Rotation("Rod", 0.55f, Vector3.Zero));
        animator.AddState("Cast Out", new AnimationClip("Rod cast out", 1f).Rotation("Rod", 0f, new Vector3(8f, 0, 0)), loop: true);
        animator.AddTransition(Throw, "Cast Out", 0.1f).AtEnd();
        animator.AddTransition(Return, Idle, 0.1f).AtEnd();
        return animator;
    }

    /// <summary>Straight, or bent down at the tip and trembling while the fish is in the zone.</summary>
    private static Animator RodBend(GameObject rod)
    {
        var animator = rod.AddComponent<Animator>();
        animator.AddState("Straight", new AnimationClip("Rod straight", 1f).Rotation("Bend", 0f, Vector3.Zero), loop: true);
        animator.AddState("Bent", new AnimationClip("Rod bent", 0.3f)
            .Rotation("Bend", 0f, new Vector3(14f, 0, 0)).Rotation("Bend", 0.15f, new Vector3(18f, 0, 1.5f))
            .Rotation("Bend", 0.3f, new Vector3(14f, 0, 0)), loop: true);
        animator.AddTransition("Straight", "Bent", 0.12f).WhenBool(IsHard, true);
        animator.AddTransition("Bent", "Straight", 0.2f).WhenBool(IsHard, false);
        return animator;
    }

    private static GameObject Part(string name, Vector3 position, Transform parent)
    {
        var go = Props.Anchor(name, position, 0, parent);
        go.Layer = GameLayers.Hand;
        return go;
    }
}
