/// <summary>
/// A small yard for looking at motion (--scene tween-demo): a row of props on tweens (hops, slides, a spinning
/// sequence, a colour pulse, a bobbing float), a door and a windmill driven by animators, and an eight-second
/// cut-scene that cuts the camera between shots, shows a sign, flies a bird and opens the door, then starts over.
/// </summary>
public static class TweenDemoScene
{
    /// <summary>
    /// Sets the timeline's length, the bird's last keys and the start of the closing fade. The
    /// shots, the sign and the door use fixed seconds, so changing this does not stretch them.
    /// </summary>
    public const float CutsceneLength = 8f;

    /// <summary>
    /// The order follows the dependencies: the cut-scene moves the camera and door and calls back
    /// into the director, so these three come first. The director's Hud, Door and Cutscene must be
    /// set before its OnStart, which starts the title fade, the playback and the knocking.
    /// </summary>
    public static void Build()
    {
        BuildEnvironment();
        Props.Model("Ground", ModelLibrary.Ground(60f, 12), Vector3.Zero);
        BuildTweenRow();
        var door = BuildDoor(new Vector3(-4f, 0, 7f));
        BuildWindmill(new Vector3(5f, 0, 8f));
        var camera = BuildCamera();
        var director = new GameObject("Demo Director").AddComponent<TweenDemoDirector>();
        BuildUi(director);
        director.Door = door;
        director.Cutscene = BuildCutscene(camera, door, director);
    }

    /// <summary>A title that fades in, a "+5" that rises and fades when the log lands, and a screen fade between plays.</summary>
    private static void BuildUi(TweenDemoDirector director)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var hud = RectTransform.Create("HUD", canvas.Transform);
        hud.Stretch();
        director.Hud = hud.GameObject.AddComponent<CanvasGroup>();
        // Starts invisible because the director's OnStart tweens this alpha up to 1.
        director.Hud.Alpha = 0f;
        var title = Label("Title", hud.Transform, "<b>Tweens</b> · animators · cut-scene", 30);
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(700, 50), new Vector2(0, 20));
        director.Income = Label("Income", hud.Transform, "+5", 40, Palette.Hay);
        director.Income.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 60));
        // Hidden until ShowIncome switches it on; that method hides it again once its fade is
        // done.
        director.Income.GameObject.SetActive(false);
        // Parented to the canvas and not to the HUD, so the screen fade stays independent of the
        // HUD group's alpha.
        var fade = RectTransform.Create("Fade", canvas.Transform);
        fade.Stretch();
        director.Fade = fade.GameObject.AddComponent<Image>();
        director.Fade.Color = Color.Black.WithAlpha(0f);
        // The image covers the whole screen even while transparent, so it must not catch pointer
        // input.
        director.Fade.RaycastTarget = false;
    }

    /// <summary>
    /// Centred text that ignores the pointer; without a colour it falls back to Palette.Iron.
    /// </summary>
    private static Text Label(string name, Transform parent, string value, float size, Color? color = null)
    {
        var text = RectTransform.Create(name, parent).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color ?? Palette.Iron;
        text.RaycastTarget = false;
        return text;
    }

    private static void BuildEnvironment()
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(45f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.95f, 0.86f);
        var s = RenderSettings.Current;
        s.Sun = light;
        s.Skybox = new SkyMaterial("Demo sky", Color.FromHex("#4F86C6"), Color.FromHex("#C9DCE6"));
        // The same colour as the sky's second one, so distant ground fades into the sky instead of
        // ending at a visible edge.
        s.FogColor = Color.FromHex("#C9DCE6");
        s.FogDensity = 0.01f;
    }

    private static void BuildTweenRow()
    {
        var crate = Props.Model("Hopping Crate", ModelLibrary.Crate, new Vector3(-7f, 0, 0));
        // Two hops of height 1.5 share the 1.6 s, 0.8 s each, from z 0 to 3. The loop count of -1
        // repeats without end and Yoyo plays every other pass backwards, so the crate returns
        // without a jump.
        crate.Transform.TweenLocalJump(new Vector3(-7f, 0, 3f), 1.5f, 2, 1.6f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        var block = Props.Model("Sliding Block", Box("Slide block", Palette.Stone, 0.8f), new Vector3(-3.5f, 0, -1f));
        block.Transform.TweenPositionZ(3f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var spinner = Props.Model("Spinner", Box("Spinner", Palette.Awning, 0.9f), new Vector3(0f, 0.4f, 1f));
        // Append queues a step and Join runs one beside the step before it, so a round lasts 0.8 +
        // 0.6 + 0.3 + 0.4 = 2.1 s. The last pair brings scale back to 1 and height to 0.4, the
        // starting values, so size and height do not jump when the sequence repeats.
        Tweens.Sequence()
            .Append(spinner.Transform.TweenRotation(new Vector3(0, 180, 0), 0.8f).SetEase(Ease.OutBack))
            .Append(spinner.Transform.TweenScale(1.5f, 0.6f).SetEase(Ease.OutElastic))
            .Join(spinner.Transform.TweenLocalPositionY(1.2f, 0.6f).SetEase(Ease.OutQuad))
            .AppendInterval(0.3f)
            .Append(spinner.Transform.TweenScale(1f, 0.4f).SetEase(Ease.InCubic))
            .Join(spinner.Transform.TweenLocalPositionY(0.4f, 0.4f).SetEase(Ease.InBounce))
            .SetLoops(-1);

        // The lamp gets its own material because the tween below writes to the material's colour;
        // using the shared Props.VertexColored would tint the other models too. Its mesh is white
        // so that the material colour shows unmixed.
        var lampMaterial = new Material("Lamp", Palette.Awning);
        var lamp = Props.Model("Colour Lamp", Box("Lamp", Color.White, 0.7f), new Vector3(3.5f, 0, 0), material: lampMaterial);
        Tweens.To(() => lampMaterial.Color, c => lampMaterial.Color = c, Palette.Hay, 1.5f)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(lamp);

        var pond = Props.Model("Pond", ModelLibrary.PondWater(3f, 3f), new Vector3(7f, 0, 0));
        // As a child of the pond, the bobber hops in local space around the pond's middle, and its
        // local height of 0.15 is the level each hop returns to.
        var bobber = Props.Model("Bobber", Ball("Bobber", Palette.Awning, 0.3f), new Vector3(0, 0.15f, 0), parent: pond.Transform);
        bobber.AddComponent<TweenDemoBobber>();
    }

    private static Animator BuildDoor(Vector3 at)
    {
        var frame = Props.Model("Door", DoorFrame(), at);
        // The hinge sits at the leaf's left edge: the 1.2 wide leaf is shifted by 0.6 inside it,
        // so turning the hinge swings the leaf about that edge and not about its middle.
        var hinge = Props.Group("Hinge", new Vector3(-0.6f, 0, 0), parent: frame.Transform);
        Props.Model("Leaf", Slab("Door leaf", Palette.Plank, 1.2f, 2f, 0.1f), new Vector3(0.6f, 0, 0), parent: hinge.Transform);
        var bulb = Props.Model("Bulb", Ball("Bulb", Palette.Hay, 0.3f), new Vector3(0, 2.5f, -0.2f), parent: frame.Transform);
        bulb.SetActive(false);

        var animator = frame.AddComponent<Animator>();
        // Clips find their targets by object name, so "Hinge" and "Bulb" must match the children
        // made above. Closed and Open hold a pose and switch the bulb, while Opening and Closing
        // carry the motion and end in the pose the next state holds.
        animator.AddState("Closed", new AnimationClip("closed", 0.1f).Rotation("Hinge", 0f, Vector3.Zero).Active("Bulb", 0f, false));
        animator.AddState("Opening", new AnimationClip("opening", 1f)
            .Rotation("Hinge", 0f, Vector3.Zero).Rotation("Hinge", 1f, new Vector3(0, -110, 0)).Event(1f, "opened"));
        animator.AddState("Open", new AnimationClip("open", 0.1f).Rotation("Hinge", 0f, new Vector3(0, -110, 0)).Active("Bulb", 0f, true));
        animator.AddState("Closing", new AnimationClip("closing", 1f)
            .Rotation("Hinge", 0f, new Vector3(0, -110, 0)).Rotation("Hinge", 1f, Vector3.Zero));
        // Toggle is the trigger the director sets every few seconds. It leads out of Closed and
        // Open alone; the two moving states go on by themselves at the end of their clips.
        animator.AddTransition("Closed", "Opening", 0.15f).WhenTrigger("Toggle");
        animator.AddTransition("Opening", "Open").AtEnd();
        animator.AddTransition("Open", "Closing", 0.15f).WhenTrigger("Toggle");
        animator.AddTransition("Closing", "Closed").AtEnd();
        return animator;
    }

    private static void BuildWindmill(Vector3 at)
    {
        var mill = Props.Model("Windmill", Slab("Mill tower", Palette.Cloth, 0.8f, 4f, 0.8f), at);
        var hub = Props.Model("Hub", Ball("Mill hub", Palette.WoodDark, 0.4f), new Vector3(0, 3.6f, -0.5f), parent: mill.Transform);
        for (int i = 0; i < 4; i++)
        {
            var arm = Props.Group($"Arm {i}", Vector3.Zero, parent: hub.Transform);
            // Group takes only a yaw, so the roll is set afterwards: 0, 90, 180 and 270 degrees
            // spread the arms evenly around the hub. Each sail then reaches from 0.2 to 2.0 along
            // its arm.
            arm.Transform.LocalRotation = Rotations.Euler(0, 0, i * 90f);
            Props.Model("Sail", Slab("Mill sail", Palette.Plank, 0.35f, 1.8f, 0.05f), new Vector3(0, 0.2f, 0), parent: arm.Transform);
        }
        var animator = mill.AddComponent<Animator>();
        // One turn takes 4 s. As orientations 0 and 360 degrees are the same, so the middle key at
        // 180 and an end just short of 360 give the turn its course; the loop closes over the
        // remaining 0.1 degree.
        animator.AddState("Turning", new AnimationClip("turn", 4f)
            .Rotation("Hub", 0f, Vector3.Zero).Rotation("Hub", 2f, new Vector3(0, 0, 180)).Rotation("Hub", 4f, new Vector3(0, 0, 359.9f)), loop: true);
    }

    private static Transform BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        // Position and aim equal those of "Shot Wide", so the view does not jump when the
        // cut-scene takes the camera over.
        go.Transform.Position = new Vector3(0, 6f, -14f);
        go.Transform.LookAt(new Vector3(0, 1f, 2f));
        go.AddComponent<Camera>();
        return go.Transform;
    }

    private static CutscenePlayer BuildCutscene(Transform camera, Animator door, TweenDemoDirector director)
    {
        var wide = Shot("Shot Wide", new Vector3(0, 6f, -14f), new Vector3(0, 1f, 2f));
        var doorShot = Shot("Shot Door", new Vector3(-2f, 2.4f, 1.5f), new Vector3(-4.5f, 1.2f, 7f));
        var row = Shot("Shot Row", new Vector3(-9f, 2.5f, -5f), new Vector3(0f, 0.5f, 1f));
        var sign = Props.Model("Welcome Sign", ModelLibrary.Signpost, new Vector3(-6.2f, 0, 6f), yaw: 200f);
        var bird = Props.Model("Bird", Slab("Bird", Palette.Iron, 0.5f, 0.15f, 0.3f), new Vector3(-12f, 5f, 4f));
        var log = Props.Model("Flying Log", ModelLibrary.LogPile, new Vector3(1.5f, 0, 4f), scale: 0.5f);

        var timeline = new CutsceneTimeline(CutsceneLength);
        // The door shot starts at 2 s with a 1 s blend, ahead of the door's opening at 3 s; the
        // row shot follows at 5.5 s.
        timeline.AddCameraTrack(camera).Shot(0f, wide).Shot(2f, doorShot, blendTime: 1f).Shot(5.5f, row, blendTime: 1.5f);
        timeline.AddActivationTrack(sign).Range(2f, 6f);
        timeline.AddTransformTrack(bird.Transform)
            .Position(0f, new Vector3(-12f, 5f, 4f)).Position(CutsceneLength, new Vector3(12f, 6f, 6f))
            .Rotation(0f, new Vector3(0, 90, 0)).Rotation(CutsceneLength, new Vector3(0, 90, 20));
        // Plays states by name, past the Toggle transitions, so the names must match those in
        // BuildDoor. Each clip lasts 1 s: the door moves from 3 to 4 s and from 6.5 to 7.5 s, done
        // before the end at 8 s.
        timeline.AddAnimatorTrack(door).Play(3f, "Opening").Play(6.5f, "Closing");
        timeline.AddSignal(4.5f, () =>
        {
            // The start is read when the signal fires. The log lands at 5.4 s, shows the income
            // text and is back by 6 s, well before a replay; were it still away at the next
            // signal, that spot would become its new start.
            var start = log.Transform.Position;
            log.Transform.TweenJump(start + new Vector3(0, 0, 2f), 2f, 1, 0.9f).SetEase(Ease.Linear)
                .OnComplete(() =>
                {
                    director.ShowIncome();
                    log.Transform.TweenJump(start, 1f, 1, 0.6f);
                });
        });
        // Fires at 7.4 s, so the director's default FadeTime of 0.6 s reaches black just as the
        // cut-scene ends and Replay fades back in. A different FadeTime needs a different lead
        // here.
        timeline.AddSignal(CutsceneLength - 0.6f, director.FadeOut);
        var player = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        player.Timeline = timeline;
        return player;
    }

    /// <summary>
    /// An empty object whose position and facing describe a camera view; it is placed first because
    /// LookAt aims from where it stands.
    /// </summary>
    private static Transform Shot(string name, Vector3 position, Vector3 lookAt)
    {
        var t = Props.Anchor(name, position).Transform;
        t.LookAt(lookAt);
        return t;
    }

    private static Mesh DoorFrame()
    {
        var b = new MeshBuilder();
        // The posts' inner faces lie at 0.62 either side, leaving the 1.2 wide leaf a gap of 0.02
        // on each side.
        foreach (float x in new[] { -0.72f, 0.72f })
            b.AddBox(MeshBuilder.Place(new Vector3(x, 1.1f, 0), new Vector3(0.2f, 2.2f, 0.2f)), Palette.WoodDark);
        // Spans 2.15 to 2.35 in height, so it overlaps the post tops by 0.05 and clears the 2.0
        // high leaf. Its width of 1.64 ends flush with the posts' outer faces.
        b.AddBox(MeshBuilder.Place(new Vector3(0, 2.25f, 0), new Vector3(1.64f, 0.2f, 0.24f)), Palette.WoodDark);
        return b.Build("Door frame");
    }

    private static Mesh Box(string name, Color color, float size) => Slab(name, color, size, size, size);

    /// <summary>
    /// Raises the box by half its height so that its base lies at y 0 and a model's position is the
    /// point it stands on: the 4 high mill tower is centred at 2 and spans 0 to 4.
    /// </summary>
    private static Mesh Slab(string name, Color color, float x, float y, float z) =>
        new MeshBuilder().AddBox(MeshBuilder.Place(new Vector3(0, y / 2f, 0), new Vector3(x, y, z)), color).Build(name);

    /// <summary>
    /// Centred on its origin, unlike Slab, so a ball's position gives its middle and not its base.
    /// </summary>
    private static Mesh Ball(string name, Color color, float size) =>
        new MeshBuilder().AddSphere(MeshBuilder.Place(Vector3.Zero, new Vector3(size)), color, 12, 8).Build(name);
}
