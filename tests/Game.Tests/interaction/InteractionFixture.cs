using Inventory;

namespace Game.Tests.interaction;

/// <summary>
/// The game's interaction rig looking along +z from an eye 1.6 m up, with an empty hand and the interaction switch
/// on; targets are half-metre boxes straight ahead whose front face lies at the asked distance. 60 frames a second.
/// </summary>
internal sealed class InteractionFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public const float EyeHeight = 1.6f;

    public InteractionFixture()
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        GameLayers.Register(Runtime.Physics.Layers);
        using (Runtime.DeferCreation())
        {
            Eye = new GameObject("Eye").Transform;
            Eye.Position = new Vector3(0f, EyeHeight, 0f);
            Switch = new GameObject("Interaction Switch").AddComponent<AToggleableEnabled>();
            Hand = new GameObject("Hand").AddComponent<SelectedVolumeController>();
            Rig = InteractionRig.Build(Eye, Switch, Hand, null);
        }
        Runtime.Step(Dt);
    }

    public Runtime Runtime { get; }
    public Transform Eye { get; }
    public AToggleableEnabled Switch { get; }
    public SelectedVolumeController Hand { get; }
    public InteractionRig.Parts Rig { get; }
    public InputState Input => Runtime.Input;
    public InteractionTuning Tuning => SceneBuild.Load<InteractionTuning>(InteractionRig.TuningPath);
    public float Reach => Tuning.reach;

    /// <summary>An interactive box ahead whose near face is <paramref name="distance"/> from the eye, counting its uses.</summary>
    public Interactive Target(float distance, InteractionType type = InteractionType.SingleClick, float x = 0f)
    {
        var go = new GameObject("Target") { Layer = GameLayers.Interactable };
        go.Transform.Position = new Vector3(x, EyeHeight, distance + 0.25f);
        go.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var target = go.AddComponent<Interactive>();
        target.interactionType = type;
        target.OnInteraction += data => Uses.Add((target, data));
        return target;
    }

    public List<(Interactive Target, InteractionData Data)> Uses { get; } = new();

    public int UsesOf(Interactive target) => Uses.Count(u => u.Target == target);

    public static InteractionItemType Kind(string name) => new() { typeName = name };

    public ItemInstance HoldItem(params InteractionItemType[] kinds)
    {
        var config = new ItemConfig { InteractionItemTypes = kinds.ToList() };
        var item = config.CreateInstance();
        Hand.SetNewVolume(new ItemsVolume(item, 1));
        return item;
    }

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Dt);

    public void StepSeconds(float seconds) => Runtime.StepSeconds(seconds, Dt);

    /// <summary>E down for one frame, then up, then two frames for the input to end.</summary>
    public void Click()
    {
        Input.Press(Key.E);
        Step();
        Input.Release(Key.E);
        Step(3);
    }

    public void Hold(float seconds)
    {
        Input.Press(Key.E);
        StepSeconds(seconds);
    }

    public void Release()
    {
        Input.Release(Key.E);
        Step(3);
    }

    public bool CanInteract(out Interactive? interactive) => Rig.Possibility.CanInteract(out interactive);

    public void Dispose() => Runtime.Dispose();
}
