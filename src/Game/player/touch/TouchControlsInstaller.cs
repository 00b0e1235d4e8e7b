/// <summary>
/// The on-screen controls: a stick at the bottom left, a look pad over the right of the screen, and jump and crouch
/// buttons at the bottom right (no run button: nothing runs). Hold Left Alt to show them and free the cursor for the
/// mouse; they fade out when not in use.
/// </summary>
public sealed class TouchControlsInstaller : IFeatureInstaller
{
    private const int SortingOrder = 1;
    private static readonly Color TouchShade = new(1f, 1f, 1f, 0.16f);
    private static readonly Color TouchMark = new(1f, 1f, 1f, 0.42f);

    public void Install(SceneBuild scene)
    {
        // Under every HUD canvas with controls of its own: faded out, the look pad still spans half the screen, and
        // the hotbar, the hand buttons and open panels must take their clicks before it.
        var canvas = scene.Canvas("Touch Controls HUD", sortingOrder: SortingOrder);
        var fade = canvas.GameObject.AddComponent<TouchControlsFade>();
        fade.freeCursorKey = canvas.GameObject.AddComponent<FreeCursorKey>();
        fade.group = canvas.GameObject.AddComponent<CanvasGroup>();
        fade.group.Alpha = 0f;

        var look = HudWidgets.Box("Look Area", canvas.Transform, new Color(1f, 1f, 1f, 0f));
        look.Stretch(top: 120f);
        look.AnchorMin = new Vector2(0.5f, 0f);
        look.GameObject.AddComponent<TouchLookArea>();

        var ring = HudWidgets.Box("Joystick", canvas.Transform, TouchShade);
        ring.Place(new Vector2(0f, 1f), new Vector2(190f, 190f), new Vector2(44f, -44f));
        var knob = HudWidgets.Box("Knob", ring.Transform, TouchMark);
        knob.Place(new Vector2(0.5f, 0.5f), new Vector2(76f, 76f));
        knob.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        var stick = ring.GameObject.AddComponent<TouchJoystick>();
        stick.ring = ring;
        stick.knob = knob;

        TouchKey("Jump", Key.Space, canvas.Transform, new Vector2(-44f, -44f), 120f);
        // Above the use and throw buttons beside the hotbar, under the interaction button.
        TouchKey("Crouch", Key.C, canvas.Transform, new Vector2(-184f, -86f), 90f);
    }

    private static void TouchKey(string key, Key holds, Transform canvas, Vector2 offset, float size)
    {
        var box = HudWidgets.Box(key + " Button", canvas, TouchShade);
        box.Place(Vector2.One, new Vector2(size, size), offset);
        var button = box.GameObject.AddComponent<TouchButton>();
        button.key = holds;
        button.image = box.GameObject.GetComponent<Image>();
        HudWidgets.LocalizedLabel(key + " Caption", box.Transform, key, 22f, TextAnchor.MiddleCenter).RectTransform.Stretch(6f, 0f, 6f, 0f);
    }
}
