using Inventory;

namespace Game.Tests.interaction.hints;

/// <summary>
/// The game's crosshair from an eye 1.6 m up looking along +z, the look-at hint handler, the notification panel and
/// a player registry whose hand the hints read; over a store a second fixture can open again (a relaunch). Hint
/// targets are half-metre boxes 1.5 m ahead. 60 frames a second.
/// </summary>
internal sealed class HintsFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public HintsFixture(MemoryStore? store = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        LocalizationManager.SetLanguage(LanguageCode.English);
        using (Runtime.DeferCreation())
        {
            var scene = new SceneBuild();
            new NotificationsInstaller().Install(scene);
            Display = scene.Require<NotificationsDisplay>();
            Player = new GameObject("Player").Transform;
            Eye = new GameObject("Eye").Transform;
            Eye.Position = new Vector3(0f, 1.6f, 0f);
            Hand = new GameObject("Hand").AddComponent<SelectedVolumeController>();
            var registry = Player.GameObject.AddComponent<PlayerData>();
            registry.playerTransform = Player;
            registry.selectedVolumeController = Hand;
            var rig = InteractionRig.Build(Eye, new GameObject("Switch").AddComponent<AToggleableEnabled>(), Hand, null);
            Handler = new GameObject("Hints").AddComponent<PointAtNotificationsHandler>();
            Handler.playerCrosshair = rig.Crosshair;
        }
        Step(1);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public Transform Eye { get; }
    public Transform Player { get; }
    public SelectedVolumeController Hand { get; }
    public NotificationsDisplay Display { get; }
    public PointAtNotificationsHandler Handler { get; }

    /// <summary>A box straight ahead carrying a hint of type T with these limits.</summary>
    public T Target<T>(float lookTime, float frequency, int maxCount = 0, string saveKey = "", float x = 0f) where T : PointAtNotification, new()
    {
        var go = new GameObject("Hint Target") { Layer = GameLayers.Interactable };
        go.Transform.Position = new Vector3(x, 1.6f, 1.75f);
        go.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var hint = go.AddComponent<T>();
        hint.LookTimeBeforeTrigger = lookTime;
        hint.MaxTriggerFrequency = frequency;
        hint.HasMaxTriggerCount = maxCount > 0;
        hint.MaxTriggerCount = maxCount;
        hint.SaveTriggerCount = saveKey != "";
        hint.saveKey = saveKey;
        return hint;
    }

    public static NotificationData Note(string titleKey) => new() { Title = titleKey, MainText = titleKey };

    public static InteractionNotificationData ForAnyHand(string titleKey, params InteractionItemType[] except) =>
        new() { Notification = Note(titleKey), TriggerOnAnyType = true, ExceptedTriggerOnAnyTypes = except.ToList() };

    public static InteractionNotificationData ForHand(string titleKey, InteractionItemType expected) =>
        new() { Notification = Note(titleKey), ExpectedHandItemType = expected };

    public static InteractionItemType Kind(string name) => new() { typeName = name };

    public void Hold(params InteractionItemType[] kinds) =>
        Hand.SetNewVolume(new ItemsVolume(new ItemConfig { InteractionItemTypes = kinds.ToList() }.CreateInstance(), 1));

    /// <summary>Turns the eye to look along +z (at the targets) or away from them.</summary>
    public void LookAhead(bool ahead) => Eye.Rotation = Rotations.Euler(0f, ahead ? 0f : 180f, 0f);

    /// <summary>The title of the notification on the panel since the last <see cref="ClearShown"/>, or "".</summary>
    public string Shown => Display.titleText!.Value;

    public void ClearShown() => Display.titleText!.Value = "";

    public static string Text(string key) => StaticFunctions.Localized(key, true);

    public void Step(int frames) => Runtime.StepFrames(frames, Dt);

    public void StepSeconds(float seconds) => Runtime.StepSeconds(seconds, Dt);

    public void Dispose() => Runtime.Dispose();
}
