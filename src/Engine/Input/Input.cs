namespace Engine;

/// <summary>
/// One frame's input. The host (or a test) writes the raw state at any time; the frame loop latches it at the
/// start of each frame, so "down" and "up" hold for exactly one frame. Screen positions are pixels from the
/// top-left corner. Nothing here is scaled by time.
/// </summary>
public sealed class InputState
{
    private const int Keys = (int)Key.Count;
    private readonly bool[] _raw = new bool[Keys];
    private readonly bool[] _virtual = new bool[Keys];
    private readonly bool[] _held = new bool[Keys];
    private readonly bool[] _prev = new bool[Keys];
    private readonly bool[] _pressedSinceLatch = new bool[Keys];
    private readonly bool[] _rawMouse = new bool[3];
    private readonly bool[] _mousePressedSinceLatch = new bool[3];
    private readonly bool[] _mouse = new bool[3];
    private readonly bool[] _prevMouse = new bool[3];
    private readonly bool[] _rawPad = new bool[(int)GamepadButton.Count];
    private readonly bool[] _pad = new bool[(int)GamepadButton.Count];
    private readonly bool[] _prevPad = new bool[(int)GamepadButton.Count];
    private readonly Dictionary<string, float> _virtualAxes = new();
    private Vector2 _pendingMouseDelta;
    private float _pendingScroll;
    private Vector2 _rawMousePosition;
    private Gamepad? _gamepad;

    /// <summary>Pixels of mouse movement that make one unit of the "Mouse X"/"Mouse Y" axes.</summary>
    public float MouseAxisPerPixel { get; set; } = 0.1f;

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollDelta { get; private set; }
    public Vector2 GamepadLeftStick { get; set; }
    public Vector2 GamepadRightStick { get; set; }
    public bool GamepadConnected { get; set; }
    /// <summary>The connected pad, or null; the same handle for as long as the runtime lives.</summary>
    public Gamepad? Gamepad => GamepadConnected ? _gamepad ??= new Gamepad(this) : null;
    private bool _cursorLocked;
    private bool _cursorVisible = true;

    /// <summary>As the game set it, unless something covering the game holds the cursor free.</summary>
    public bool CursorLocked
    {
        get => _cursorLocked && !CursorHeldFree;
        set => _cursorLocked = value;
    }

    public bool CursorVisible
    {
        get => _cursorVisible || CursorHeldFree;
        set => _cursorVisible = value;
    }

    /// <summary>A full-screen advert is up: the cursor is free and shown whatever the game asked.</summary>
    internal bool CursorHeldFree { get; set; }

    // Raw writers, for the host and tests.
    /// <summary>A press reads as held for the next frame even when its release comes before that frame starts.</summary>
    public void SetKey(Key key, bool held)
    {
        _raw[(int)key] = held;
        _pressedSinceLatch[(int)key] |= held;
    }

    public void Press(Key key) => SetKey(key, true);
    public void Release(Key key) => SetKey(key, false);
    /// <summary>On-screen buttons hold keys through here, merged with the keyboard.</summary>
    public void SetVirtualKey(Key key, bool held) => _virtual[(int)key] = held;
    /// <summary>Like keys: a click released within the frame still reads as held for one frame.</summary>
    public void SetMouseButton(MouseButton b, bool held)
    {
        _rawMouse[(int)b] = held;
        _mousePressedSinceLatch[(int)b] |= held;
    }

    public void SetMousePosition(Vector2 pixels) => _rawMousePosition = pixels;
    public void AddMouseDelta(Vector2 pixels) => _pendingMouseDelta += pixels;
    public void AddScroll(float delta) => _pendingScroll += delta;
    public void SetGamepadButton(GamepadButton b, bool held) => _rawPad[(int)b] = held;

    /// <summary>A named axis fed by on-screen controls; added to the keyboard and mouse part.</summary>
    public void SetVirtualAxis(string name, float value) => _virtualAxes[name] = value;

    public void ReleaseAll()
    {
        Array.Clear(_raw);
        Array.Clear(_pressedSinceLatch);
        Array.Clear(_virtual);
        Array.Clear(_rawMouse);
        Array.Clear(_mousePressedSinceLatch);
        Array.Clear(_rawPad);
        _virtualAxes.Clear();
    }

    internal void Latch()
    {
        for (int i = 0; i < Keys; i++)
        {
            _prev[i] = _held[i];
            _held[i] = _raw[i] || _virtual[i] || _pressedSinceLatch[i];
            _pressedSinceLatch[i] = false;
        }
        for (int i = 0; i < 3; i++)
        {
            _prevMouse[i] = _mouse[i];
            _mouse[i] = _rawMouse[i] || _mousePressedSinceLatch[i];
            _mousePressedSinceLatch[i] = false;
        }
        for (int i = 0; i < _pad.Length; i++)
        {
            _prevPad[i] = _pad[i];
            _pad[i] = _rawPad[i];
        }
        MousePosition = _rawMousePosition;
        MouseDelta = _pendingMouseDelta;
        ScrollDelta = _pendingScroll;
        _pendingMouseDelta = Vector2.Zero;
        _pendingScroll = 0f;
    }

    public bool GetKey(Key k) => _held[(int)k];
    public bool GetKeyDown(Key k) => _held[(int)k] && !_prev[(int)k];
    public bool GetKeyUp(Key k) => !_held[(int)k] && _prev[(int)k];

    public bool AnyKeyDown
    {
        get
        {
            for (int i = 1; i < Keys; i++)
                if (_held[i] && !_prev[i]) return true;
            for (int i = 0; i < 3; i++)
                if (_mouse[i] && !_prevMouse[i]) return true;
            return false;
        }
    }

    public bool GetMouseButton(MouseButton b) => _mouse[(int)b];
    public bool GetMouseButtonDown(MouseButton b) => _mouse[(int)b] && !_prevMouse[(int)b];
    public bool GetMouseButtonUp(MouseButton b) => !_mouse[(int)b] && _prevMouse[(int)b];

    public bool GetGamepadButton(GamepadButton b) => _pad[(int)b];
    public bool GetGamepadButtonDown(GamepadButton b) => _pad[(int)b] && !_prevPad[(int)b];

    /// <summary>The pad's buttons as numbered by name, "joystick button 0" to "joystick button 9".</summary>
    private static readonly GamepadButton[] JoystickButtons =
    [
        GamepadButton.South, GamepadButton.East, GamepadButton.West, GamepadButton.North,
        GamepadButton.LeftShoulder, GamepadButton.RightShoulder, GamepadButton.Select, GamepadButton.Start,
        GamepadButton.LeftStick, GamepadButton.RightStick,
    ];

    private const string JoystickButtonPrefix = "joystick button ";

    /// <summary>
    /// A button by name: "joystick button 0" (south face) to "joystick button 9" (right stick), in the order
    /// south, east, west, north, left and right shoulder, select, start, left and right stick. Any other
    /// name reads as not held.
    /// </summary>
    public bool GetKey(string name) => JoystickButton(name) is { } b && GetGamepadButton(b);
    public bool GetKeyDown(string name) => JoystickButton(name) is { } b && GetGamepadButtonDown(b);

    private static GamepadButton? JoystickButton(string? name)
    {
        if (name == null || !name.StartsWith(JoystickButtonPrefix, StringComparison.Ordinal)) return null;
        return int.TryParse(name.AsSpan(JoystickButtonPrefix.Length), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int i) && i < JoystickButtons.Length ? JoystickButtons[i] : null;
    }

    /// <summary>
    /// Axes by name: "Horizontal" (A/D, arrows), "Vertical" (W/S, arrows), "Mouse X", "Mouse Y" (mouse movement,
    /// up is positive), "Mouse ScrollWheel"; plus any virtual axis of the same name. Unsmoothed.
    /// </summary>
    public float GetAxis(string name)
    {
        float v = name switch
        {
            "Horizontal" => KeyAxis(Key.D, Key.Right) - KeyAxis(Key.A, Key.Left),
            "Vertical" => KeyAxis(Key.W, Key.Up) - KeyAxis(Key.S, Key.Down),
            "Mouse X" => MouseDelta.X * MouseAxisPerPixel,
            "Mouse Y" => -MouseDelta.Y * MouseAxisPerPixel,
            "Mouse ScrollWheel" => ScrollDelta,
            _ => 0f,
        };
        if (_virtualAxes.TryGetValue(name, out float extra)) v += extra;
        bool bounded = name is "Horizontal" or "Vertical";
        return bounded ? Math.Clamp(v, -1f, 1f) : v;
    }

    public float GetAxisRaw(string name) => GetAxis(name);

    private float KeyAxis(Key a, Key b) => GetKey(a) || GetKey(b) ? 1f : 0f;
}

/// <summary>The current runtime's input, read the way game code expects.</summary>
public static class Input
{
    private static InputState S => Runtime.Current.Input;

    public static bool GetKey(Key k) => S.GetKey(k);
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);
    public static bool GetKey(string name) => S.GetKey(name);
    public static bool GetKeyDown(string name) => S.GetKeyDown(name);
    public static bool AnyKeyDown => S.AnyKeyDown;
    public static bool GetMouseButton(MouseButton b) => S.GetMouseButton(b);
    public static bool GetMouseButtonDown(MouseButton b) => S.GetMouseButtonDown(b);
    public static bool GetMouseButtonUp(MouseButton b) => S.GetMouseButtonUp(b);
    public static float GetAxis(string name) => S.GetAxis(name);
    public static float GetAxisRaw(string name) => S.GetAxisRaw(name);
    public static Vector2 MousePosition => S.MousePosition;
    public static Vector2 MouseDelta => S.MouseDelta;
    public static float ScrollDelta => S.ScrollDelta;

    public static bool CursorLocked
    {
        get => S.CursorLocked;
        set => S.CursorLocked = value;
    }

    public static bool CursorVisible
    {
        get => S.CursorVisible;
        set => S.CursorVisible = value;
    }
}
