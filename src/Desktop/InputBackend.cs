/*
 * Carries input from raylib to the engine, and the cursor state back again. The host calls Poll
 * before each runtime step, so the step sees fresh input, and ApplyCursor after it, so a lock or
 * visibility change made during play takes effect in the same frame. Static tables translate
 * between the two sets of key, button and pad names, while the instance remembers only the cursor
 * state it last applied.
 */
using Raylib_cs;
using EKey = Engine.Key;
using EMouse = Engine.MouseButton;
using EPad = Engine.GamepadButton;
using GamepadButton = Raylib_cs.GamepadButton;
using MouseButton = Raylib_cs.MouseButton;

namespace Desktop;

/// <summary>Copies raylib's keyboard, mouse and gamepad into the runtime's input each frame, and applies the cursor state.</summary>
internal sealed class InputBackend
{
    private const int Pad = 0;
    /// <summary>
    /// Static fields are initialised in the order they are written, and BuildReverseMap reads
    /// KeyMap, so this field must stay above FromRaylib.
    /// </summary>
    private static readonly KeyboardKey[] KeyMap = BuildKeyMap();
    private static readonly EKey[] FromRaylib = BuildReverseMap();
    private static readonly (EMouse Engine, MouseButton Raylib)[] MouseMap =
        [(EMouse.Left, MouseButton.Left), (EMouse.Right, MouseButton.Right), (EMouse.Middle, MouseButton.Middle)];
    private static readonly (EPad Engine, GamepadButton Raylib)[] PadMap =
    [
        (EPad.South, GamepadButton.RightFaceDown), (EPad.East, GamepadButton.RightFaceRight),
        (EPad.West, GamepadButton.RightFaceLeft), (EPad.North, GamepadButton.RightFaceUp),
        (EPad.LeftShoulder, GamepadButton.LeftTrigger1), (EPad.RightShoulder, GamepadButton.RightTrigger1),
        (EPad.LeftTrigger, GamepadButton.LeftTrigger2), (EPad.RightTrigger, GamepadButton.RightTrigger2),
        (EPad.Start, GamepadButton.MiddleRight), (EPad.Select, GamepadButton.MiddleLeft),
        (EPad.LeftStick, GamepadButton.LeftThumb), (EPad.RightStick, GamepadButton.RightThumb),
    ];

    /// <summary>
    /// Null means not applied yet or no longer known. It differs from both true and false, so the
    /// first ApplyCursor sets the cursor whatever the input asks for.
    /// </summary>
    private bool? _locked, _visible;

    /// <summary>
    /// GetKeyPressed hands out one queued key per call and 0 once the queue is empty, so the loop
    /// drains it. Codes beyond the reverse table, or with no engine key, are dropped.
    /// </summary>
    public void Poll(InputState input)
    {
        // A press released again within the same poll shows only in raylib's queue of presses (keys) or in the
        // callback's record (mouse); reporting it first lets the input read it as held for this one frame.
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            if (key < FromRaylib.Length && FromRaylib[key] != EKey.None) input.SetKey(FromRaylib[key], true);
        // This must follow the queue: a key tapped and released between polls is set true above
        // and false here, while a key still down stays true. Engine keys without a raylib partner
        // are skipped.
        for (int k = 1; k < KeyMap.Length; k++)
            if (KeyMap[k] != KeyboardKey.Null) input.SetKey((EKey)k, Raylib.IsKeyDown(KeyMap[k]));
        foreach (var (e, r) in MouseMap)
        {
            // TakePress clears its record, so a press is reported once. It returns false when the
            // callback is not installed, which leaves just the held state on the next line.
            if (MouseButtonPresses.TakePress((int)r)) input.SetMouseButton(e, true);
            input.SetMouseButton(e, Raylib.IsMouseButtonDown(r));
        }
        input.SetMousePosition(Raylib.GetMousePosition());
        input.AddMouseDelta(Raylib.GetMouseDelta());
        input.AddScroll(Raylib.GetMouseWheelMove());
        PollGamepad(input);
    }

    private static void PollGamepad(InputState input)
    {
        bool connected = Raylib.IsGamepadAvailable(Pad);
        input.GamepadConnected = connected;
        // A pad pulled out mid-press must not leave its buttons held.
        input.GamepadLeftStick = connected ? new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)) : Vector2.Zero;
        // Raylib gives a stick pushed up a negative Y; the minus makes up positive, so -0.8 is
        // passed on as 0.8.
        input.GamepadRightStick = connected ? new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightY)) : Vector2.Zero;
        foreach (var (e, r) in PadMap) input.SetGamepadButton(e, connected && Raylib.IsGamepadButtonDown(Pad, r));
    }

    /// <summary>Locks (hides and captures) or frees the cursor and shows or hides it, when play changed them.</summary>
    public void ApplyCursor(InputState input)
    {
        if (_locked != input.CursorLocked)
        {
            _locked = input.CursorLocked;
            if (input.CursorLocked) Raylib.DisableCursor();
            else Raylib.EnableCursor();
            // Locking and freeing also change whether raylib shows the cursor, so the remembered
            // visibility no longer holds. Freeing with CursorVisible false, for example, shows the
            // cursor and then reaches HideCursor below in the same call.
            _visible = null;
        }
        // Visibility is left alone while the cursor is locked, and is applied once it is freed.
        if (input.CursorLocked || _visible == input.CursorVisible) return;
        _visible = input.CursorVisible;
        if (input.CursorVisible) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    private static EKey[] BuildReverseMap()
    {
        // Indexed by raylib key code, so the length must exceed the highest code in KeyMap. Slots
        // left at zero count as EKey.None in Poll.
        var map = new EKey[512];
        for (int k = 1; k < KeyMap.Length; k++)
            if (KeyMap[k] != KeyboardKey.Null) map[(int)KeyMap[k]] = (EKey)k;
        return map;
    }

    private static KeyboardKey[] BuildKeyMap()
    {
        // Slots not filled below stay KeyboardKey.Null, which Poll and BuildReverseMap skip.
        var map = new KeyboardKey[(int)EKey.Count];
        // These three loops need letters, digits and function keys to be consecutive and in the
        // same order in both enums: i = 2 pairs the third letter of each, C.
        for (int i = 0; i < 26; i++) map[(int)EKey.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[(int)EKey.Alpha0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[(int)EKey.F1 + i] = KeyboardKey.F1 + i;
        (EKey, KeyboardKey)[] named =
        [
            (EKey.Space, KeyboardKey.Space), (EKey.Enter, KeyboardKey.Enter), (EKey.Escape, KeyboardKey.Escape),
            (EKey.Tab, KeyboardKey.Tab), (EKey.Backspace, KeyboardKey.Backspace), (EKey.Delete, KeyboardKey.Delete),
            (EKey.Insert, KeyboardKey.Insert), (EKey.Home, KeyboardKey.Home), (EKey.End, KeyboardKey.End),
            (EKey.PageUp, KeyboardKey.PageUp), (EKey.PageDown, KeyboardKey.PageDown),
            (EKey.LeftShift, KeyboardKey.LeftShift), (EKey.RightShift, KeyboardKey.RightShift),
            (EKey.LeftControl, KeyboardKey.LeftControl), (EKey.RightControl, KeyboardKey.RightControl),
            (EKey.LeftAlt, KeyboardKey.LeftAlt), (EKey.RightAlt, KeyboardKey.RightAlt),
            (EKey.Up, KeyboardKey.Up), (EKey.Down, KeyboardKey.Down), (EKey.Left, KeyboardKey.Left), (EKey.Right, KeyboardKey.Right),
            (EKey.Minus, KeyboardKey.Minus), (EKey.Equals, KeyboardKey.Equal), (EKey.Comma, KeyboardKey.Comma),
            (EKey.Period, KeyboardKey.Period), (EKey.Slash, KeyboardKey.Slash), (EKey.Semicolon, KeyboardKey.Semicolon),
            (EKey.Apostrophe, KeyboardKey.Apostrophe), (EKey.LeftBracket, KeyboardKey.LeftBracket),
            (EKey.RightBracket, KeyboardKey.RightBracket), (EKey.Backslash, KeyboardKey.Backslash), (EKey.Grave, KeyboardKey.Grave),
        ];
        foreach (var (e, r) in named) map[(int)e] = r;
        return map;
    }
}
