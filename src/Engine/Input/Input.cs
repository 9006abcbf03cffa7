/*
 * Turns a pointer source into static per-frame state that game code polls. BeginFrame copies the
 * source's position and button, compares them with the previous sample to get the delta and the
 * press and release edges, and refreshes the key tables when the source is also an IKeySource. The
 * getters, GetTouch and PointerRouting read that snapshot, so answers hold until the next
 * BeginFrame or Reset. Run BeginFrame once a frame: a second call would compare against the first
 * and lose its edges.
 */
namespace Brevanollo.Engine;

/// <summary>Polled pointer state: the mouse is the finger. Sampled once at the start of every frame, and held
/// inside the reference screen.</summary>
public static class Input
{
    private static IPointerSource? s_source;
    internal static Vector2 s_position;
    private static Vector2 s_delta;
    internal static bool s_down, s_pressed, s_released;
    /// <summary>
    /// Indexed by the KeyCode number. BeginFrame writes without a range check, so each KeyCode
    /// value must lie in 0 to 511.
    /// </summary>
    private static readonly bool[] s_keys = new bool[512];
    private static readonly bool[] s_keysPrev = new bool[512];

    /// <summary>The pointer source (set by the host: window mouse or scripted pointer).</summary>
    public static IPointerSource? Source
    {
        get => s_source;
        set => s_source = value;
    }

    /// <summary>Reference-screen pixels (1080 x 1920, origin bottom-left), z = 0.</summary>
    public static Vector3 mousePosition => new(s_position.x, s_position.y, 0f);

    public static Vector2 mousePositionDelta => s_delta;

    public static Vector2 mouseScrollDelta => Vector2.zero;

    public static bool mousePresent => true;

    public static bool touchSupported => false;

    public static bool multiTouchEnabled { get; set; }

    public static bool simulateMouseWithTouches { get; set; } = true;

    public static bool GetMouseButton(int button) => button == 0 && s_down;

    public static bool GetMouseButtonDown(int button) => button == 0 && s_pressed;

    public static bool GetMouseButtonUp(int button) => button == 0 && s_released;

    /// <summary>1 while the pointer is down or lifts this frame, else 0.</summary>
    public static int touchCount => s_down || s_released ? 1 : 0;

    /// <summary>
    /// Builds the touch from the current snapshot. Began wins over movement, so a press that also
    /// jumps to a new point reports Began with a non-zero deltaPosition.
    /// </summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), "Index out of bounds.");
        return new Touch
        {
            fingerId = 0,
            position = s_position,
            rawPosition = s_position,
            deltaPosition = s_delta,
            deltaTime = Time.unscaledDeltaTime,
            tapCount = 1,
            pressure = 1f,
            phase = s_pressed ? TouchPhase.Began : s_released ? TouchPhase.Ended : s_delta.sqrMagnitude > 0f ? TouchPhase.Moved : TouchPhase.Stationary,
        };
    }

    public static Touch[] touches => touchCount == 0 ? Array.Empty<Touch>() : new[] { GetTouch(0) };

    public static bool anyKey
    {
        get
        {
            if (s_down) return true;
            foreach (var k in s_keys) if (k) return true;
            return false;
        }
    }

    public static bool anyKeyDown
    {
        get
        {
            if (s_pressed) return true;
            for (int i = 0; i < s_keys.Length; i++) if (s_keys[i] && !s_keysPrev[i]) return true;
            return false;
        }
    }

    public static bool GetKey(KeyCode key) => key == KeyCode.Mouse0 ? s_down : Key(s_keys, key);

    public static bool GetKeyDown(KeyCode key) => key == KeyCode.Mouse0 ? s_pressed : Key(s_keys, key) && !Key(s_keysPrev, key);

    public static bool GetKeyUp(KeyCode key) => key == KeyCode.Mouse0 ? s_released : !Key(s_keys, key) && Key(s_keysPrev, key);

    /// <summary>
    /// The cast to uint turns a negative key into a huge number, so one comparison rejects both
    /// ends of the range and unknown keys read as up.
    /// </summary>
    private static bool Key(bool[] table, KeyCode key) => (uint)key < (uint)table.Length && table[(int)key];

    public static float GetAxis(string axisName) => 0f;

    public static float GetAxisRaw(string axisName) => 0f;

    public static bool GetButton(string buttonName) => buttonName == "Fire1" && s_down;

    public static bool GetButtonDown(string buttonName) => buttonName == "Fire1" && s_pressed;

    public static bool GetButtonUp(string buttonName) => buttonName == "Fire1" && s_released;

    internal static void BeginFrame()
    {
        bool wasDown = s_down;
        var old = s_position;
        if (s_source is not null)
        {
            s_position = OnScreen(s_source.Position);
            s_down = s_source.IsDown;
        }
        else s_down = false;
        // Both points are already clamped, so pushing further past an edge gives a zero delta on
        // that axis.
        s_delta = s_position - old;
        // Edges come from comparing two samples. A press and lift between them goes unseen, so
        // scripted taps need a frame with the button down, as PointerGestures.TapScreen has.
        s_pressed = s_down && !wasDown;
        s_released = !s_down && wasDown;
        if (s_source is IKeySource keys)
        {
            // Save the old table before the loop overwrites it, or GetKeyDown and GetKeyUp would
            // find no difference.
            Array.Copy(s_keys, s_keysPrev, s_keys.Length);
            foreach (KeyCode k in s_keyCodes) s_keys[(int)k] = keys.IsKeyDown(k);
        }
    }

    /// <summary>A finger never leaves the screen: a point outside the reference screen (in the window's
    /// letterbox bars, outside the window) is held at the nearest edge.</summary>
    public static Vector2 OnScreen(Vector2 p)
    {
        // Math.Clamp passes NaN through, so NaN is mapped to 0 first; infinities clamp to an edge.
        float x = float.IsNaN(p.x) ? 0f : Math.Clamp(p.x, 0f, Screen.width);
        float y = float.IsNaN(p.y) ? 0f : Math.Clamp(p.y, 0f, Screen.height);
        return new Vector2(x, y);
    }

    private static readonly KeyCode[] s_keyCodes = Enum.GetValues<KeyCode>();

    /// <summary>
    /// Clears the button without raising a released edge. The next sample measures its delta from
    /// (0, 0).
    /// </summary>
    internal static void Reset()
    {
        s_source = null;
        s_position = s_delta = default;
        s_down = s_pressed = s_released = false;
        Array.Clear(s_keys);
        Array.Clear(s_keysPrev);
    }
}
