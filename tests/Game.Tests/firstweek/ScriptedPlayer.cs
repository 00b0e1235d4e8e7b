using Inventory;

namespace Game.Tests.FirstWeek;

/// <summary>
/// Plays the real homestead the way a person at the keyboard does: it only presses keys, moves and clicks the mouse
/// and looks at what the screen would show (positions, the crosshair's target, the HUD). It walks the enemies'
/// navigation paths outdoors and a short route of its own indoors (the farmhouse floor is kept off that mesh),
/// turns the camera with the mouse to aim and uses things with the interaction key.
/// </summary>
internal sealed class ScriptedPlayer
{
    public const float Dt = 1f / 30f;
    private const float ArriveDistance = 0.45f;

    private readonly NavMeshPath _path = new();

    public ScriptedPlayer(Runtime runtime) => Runtime = runtime;

    public Runtime Runtime { get; }
    private InputState Keys => Runtime.Input;
    public CharacterMotor Motor => PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
    public Vector3 Position => Motor.TransientPosition;
    private Transform Eye => PlayerCrosshair.Instance!.rayCastSettings.originTransform;
    public InventoryModel Inventory => PlayerData.InventoryPresenter.GetModel;

    /// <summary>Runs every frame after the step: the week fails there at once on a logged error and watches the markers.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>
    /// Out after dark on purpose: hunting enemies no longer send the player indoors. Otherwise a walk or a wait
    /// outdoors while they hunt (a blood moon by day, say) runs for the farmhouse and waits there till they are gone.
    /// </summary>
    public bool Brave { get; set; }

    private bool _sheltering;

    private static bool EnemiesHunt() =>
        StaticObjectsRegistry<Entity>.GetObjectsList.Any(e => e.GetComponent<EnemiesAI.EnemyContext>()!.GetCurrentState is not EnemiesAI.GoBackState);

    private bool Endangered => !Brave && !_sheltering && PlayerData.PlayerLifeHandler.IsAlive && PlayerData.MovementInput.IsEnabled
        && !Indoors(Position) && EnemiesHunt();

    /// <summary>Where a walk stuck and the player jumped or stepped aside.</summary>
    public List<string> Unsticks { get; } = [];

    /// <summary>How many times the player ran indoors from hunting enemies.</summary>
    public int Shelters { get; private set; }

    private void TakeShelter()
    {
        Shelters++;
        _sheltering = true;
        try
        {
            WalkTo(Farmhouse.Shelter);
            WaitFor(() => !EnemiesHunt(), 600f, "the enemies going back to the forest");
        }
        finally { _sheltering = false; }
    }

    public void Frame()
    {
        Runtime.Step(Dt);
        AfterFrame?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (float t = 0f; t < seconds; t += Dt) Frame();
    }

    /// <summary>Steps until the condition holds; false when it did not within the time. Enemies are waited out indoors.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (float t = 0f; t < seconds; t += Dt)
        {
            if (condition()) return true;
            if (Endangered) TakeShelter();
            Frame();
        }
        return condition();
    }

    public void WaitFor(Func<bool> condition, float seconds, string what)
    {
        if (!WaitUntil(condition, seconds)) throw new WeekStepFailed($"{what} did not happen within {seconds} s (player at {Position})");
    }

    public void Tap(Key key)
    {
        Keys.Press(key);
        Frame();
        Keys.Release(key);
        Frame();
    }

    public void Hold(Key key, float seconds)
    {
        Keys.Press(key);
        Wait(seconds);
        Keys.Release(key);
        Frame();
    }

    // ---- looking ----

    private float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
    private float Pitch(Vector3 direction) =>
        MathF.Atan2(-direction.Y, MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z)) * 180f / MathF.PI;

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    /// <summary>
    /// Moves the mouse for this frame toward a view direction (at most a quarter turn) unless the view is already
    /// within the tolerance; returns the error, in degrees, before the move.
    /// </summary>
    private float TurnToward(Vector3 direction, float? pitch = null, float tolerance = 0f)
    {
        var forward = Eye.Forward;
        float yawError = Wrap(Yaw(direction) - Yaw(forward));
        float pitchError = (pitch ?? Pitch(direction)) - Pitch(forward);
        float error = MathF.Max(MathF.Abs(yawError), MathF.Abs(pitchError));
        if (error <= tolerance) return error;
        // The mouse turns the view by the axis per pixel times the camera's speed and the sensitivity; down looks down.
        float perPixel = Keys.MouseAxisPerPixel * PlayerData.CameraController.RotationSpeed * SettingsManager.Sensitivity;
        Keys.AddMouseDelta(new Vector2(Math.Clamp(yawError, -90f, 90f), Math.Clamp(pitchError, -60f, 60f)) / perPixel);
        return error;
    }

    /// <summary>Turns the view with the mouse until it looks at the point.</summary>
    public void LookAt(Vector3 point, float tolerance = 0.5f)
    {
        for (int i = 0; i < 30; i++)
        {
            if (TurnToward(point - Eye.Position, tolerance: tolerance) <= tolerance) return;
            Frame();
        }
        throw new WeekStepFailed($"could not look at {point} from {Eye.Position} (looking along {Eye.Forward})");
    }

    // ---- walking ----

    private static bool Indoors(Vector3 p) => Farmhouse.Contains(p);

    /// <summary>Walks to a point on foot: the enemies' navigation path outdoors, the farmhouse's own route indoors.</summary>
    public void WalkTo(Vector3 goal, float within = ArriveDistance)
    {
        while (!TryWalk(goal, within)) TakeShelter();
    }

    /// <summary>False when hunting enemies cut the walk short.</summary>
    private bool TryWalk(Vector3 goal, float within)
    {
        foreach (var leg in Route(goal))
        {
            if (leg.Door) OpenTheDoor();
            if (!WalkStraight(leg.Point, leg.Last ? within : ArriveDistance)) return false;
        }
        return true;
    }

    private readonly record struct Leg(Vector3 Point, bool Door, bool Last);

    private List<Leg> Route(Vector3 goal)
    {
        var legs = new List<Leg>();
        var from = Position;
        bool fromInside = Indoors(from), toInside = Indoors(goal);
        if (fromInside)
        {
            foreach (var p in Farmhouse.RouteBetween(from, toInside ? goal : Farmhouse.DoorInside)) legs.Add(new Leg(p, false, false));
            if (toInside) return Finish(legs, goal);
            legs.Add(new Leg(Farmhouse.DoorOutside, true, false));
            legs.Add(new Leg(Farmhouse.DoorApproach, false, false));
            from = Farmhouse.DoorApproach;
        }
        var outdoorGoal = toInside ? Farmhouse.DoorApproach : goal;
        if (!NavMesh.CalculatePath(from, outdoorGoal, _path))
            throw new WeekStepFailed($"no path from {from} to {outdoorGoal}: the start is off the navigation mesh");
        for (int i = 1; i < _path.CornerCount; i++) legs.Add(new Leg(_path.GetCorner(i), false, false));
        if (toInside)
        {
            legs.Add(new Leg(Farmhouse.DoorOutside, false, false));
            legs.Add(new Leg(Farmhouse.DoorInside, true, false));
            foreach (var p in Farmhouse.RouteBetween(Farmhouse.DoorInside, goal)) legs.Add(new Leg(p, false, false));
        }
        return Finish(legs, goal);
    }

    private static List<Leg> Finish(List<Leg> legs, Vector3 goal)
    {
        if (legs.Count > 0 && Planar(legs[^1].Point - goal).Length() < 0.05f) legs.RemoveAt(legs.Count - 1);
        legs.Add(new Leg(goal, false, true));
        return legs;
    }

    private static Vector3 Planar(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Holds W while turning toward the point; steps round with a jump or a side step when stuck. False when endangered.</summary>
    private bool WalkStraight(Vector3 target, float within)
    {
        float stuckFor = 0f, limit = 10f + Planar(target - Position).Length() / 2f;
        var lastProgress = Position;
        for (float t = 0f; t < limit; t += Dt)
        {
            var toTarget = Planar(target - Position);
            if (toTarget.Length() <= within) break;
            if (Endangered)
            {
                Keys.Release(Key.W);
                return false;
            }
            float error = TurnToward(toTarget, pitch: 10f);
            Keys.SetKey(Key.W, error < 40f);
            Frame();
            if (Vector3.Distance(lastProgress, Position) > 0.4f) { lastProgress = Position; stuckFor = 0f; }
            else if ((stuckFor += Dt) > 1.5f)
            {
                Keys.Release(Key.W);
                Unsticks.Add($"{Position} toward {target}");
                Hold(stuckFor > 3f ? Key.A : Key.Space, 0.3f);
                if (stuckFor > 6f) throw new WeekStepFailed($"stuck at {Position} on the way to {target}");
            }
        }
        Keys.Release(Key.W);
        Frame();
        if (Planar(target - Position).Length() > within + 0.3f)
            throw new WeekStepFailed($"did not reach {target} in {limit} s; stopped at {Position}");
        return true;
    }

    private void OpenTheDoor()
    {
        var door = Runtime.FindObjectsOfType<DefaultDoor>().Single(d => d.Name == "Farmhouse Door");
        if (door.IsOpen) return;
        Use(door.GetComponent<Interactive>()!);
        WaitUntil(() => !door.IsRotating, 2f);
    }

    // ---- using things ----

    /// <summary>Points where the crosshair may meet an interactive's collider: its middle first, then round it.</summary>
    private static IEnumerable<Vector3> AimPoints(Collider collider)
    {
        var t = collider.Transform;
        switch (collider)
        {
            case BoxCollider box:
                foreach (var f in new[] { Vector3.Zero, new(0f, 0.3f, 0f), new(0.3f, 0f, 0f), new(-0.3f, 0f, 0f), new(0f, 0f, 0.3f), new(0f, 0f, -0.3f), new(0f, -0.3f, 0f), new(0.3f, 0.3f, 0.3f), new(-0.3f, 0.3f, -0.3f) })
                    yield return t.TransformPoint(box.Center + f * box.Size);
                break;
            case RoundCollider round:
                yield return t.TransformPoint(round.Center);
                yield return t.TransformPoint(round.Center) + new Vector3(0f, round.Radius * 0.5f, 0f);
                break;
            default:
                yield return t.Position;
                yield return t.Position + new Vector3(0f, 0.3f, 0f);
                break;
        }
    }

    /// <summary>Turns the crosshair onto the object; false when no aim point of it can be reached from here.</summary>
    public bool AimAt(GameObject target)
    {
        var colliders = target.GetComponents<Collider>().Where(c => c.IsInWorld).ToList();
        foreach (var point in colliders.SelectMany(AimPoints))
        {
            LookAt(point);
            Frame();
            if (PlayerCrosshair.Instance!.GetReachablePointedAtObject == target) return true;
        }
        return false;
    }

    /// <summary>Aims at the interactive and uses it with E as its kind of interaction wants: a press, a hold or quick presses.</summary>
    public void Use(Interactive target)
    {
        if (!AimAt(target.GameObject))
            throw new WeekStepFailed($"cannot aim at {target.Name} from {Position}: the crosshair finds {PlayerCrosshair.Instance!.GetPointedAtObject?.Name ?? "nothing"}");
        switch (target.GetInteractionType)
        {
            case InteractionType.HoldToInteract:
                // Held while the mouse drags sideways, as a crank is turned.
                Keys.Press(Key.E);
                for (int i = 0; i < 30; i++)
                {
                    Keys.AddMouseDelta(new Vector2(i % 10 < 5 ? 20f : -20f, 0f));
                    Frame();
                }
                Keys.Release(Key.E);
                Frame();
                break;
            case InteractionType.HoldBeforeInteract:
                Hold(Key.E, target.GetHoldBeforeInteractSettings.holdTime + 0.3f);
                break;
            case InteractionType.MultipleFastClicks:
                var clicks = target.GetMultipleFastClicksSettings;
                for (int i = 0; i <= (int)MathF.Ceiling(clicks.valueRequired / MathF.Max(clicks.valueGainPerClick, 0.01f)); i++) Tap(Key.E);
                break;
            default:
                Tap(Key.E);
                break;
        }
        Frame();
    }

    // ---- the hand ----

    public int SlotOf(Func<ItemInstance, bool> match) =>
        Inventory.Slots.ToList().FindIndex(s => !s.ItemsVolume.IsEmpty && match(s.ItemsVolume.ItemInstance!));

    public int SlotOf(string itemName) => SlotOf(i => i.Config.Name == itemName);

    public int Count(string itemName) =>
        Inventory.Slots.Where(s => !s.ItemsVolume.IsEmpty && s.ItemsVolume.ItemInstance!.Config.Name == itemName).Sum(s => s.ItemsVolume.Count);

    public ItemInstance? InHand => PlayerData.SelectedVolumeController.GetCurrentVolume is { IsEmpty: false } v ? v.ItemInstance : null;

    /// <summary>Takes the item in hand with its hotbar number key.</summary>
    public void TakeInHand(string itemName)
    {
        int slot = SlotOf(itemName);
        if (slot < 0) throw new WeekStepFailed($"no {itemName} in the inventory: {string.Join(", ", Carried())}");
        if (slot > 8) throw new WeekStepFailed($"{itemName} is in slot {slot + 1}, past the number keys");
        Tap(Key.Alpha1 + slot);
        if (InHand?.Config.Name != itemName) throw new WeekStepFailed($"key {slot + 1} did not take {itemName} in hand");
    }

    public IEnumerable<string> Carried() =>
        Inventory.Slots.Where(s => !s.ItemsVolume.IsEmpty).Select(s => $"{s.ItemsVolume.Count} {s.ItemsVolume.ItemInstance!.Config.Name}");

    // ---- the HUD ----

    /// <summary>The left button pressed and let go over the middle of a HUD element.</summary>
    public void Click(Component target)
    {
        Keys.SetMousePosition(target.GetComponent<RectTransform>()!.Rect.PointAt(new Vector2(0.5f, 0.5f)));
        Frame();
        Keys.SetMouseButton(MouseButton.Left, true);
        Frame();
        Keys.SetMouseButton(MouseButton.Left, false);
        Frame();
    }
}

/// <summary>A step of the week that could not be played: the message says where the player was and what it saw.</summary>
internal sealed class WeekStepFailed(string message) : Exception(message);
