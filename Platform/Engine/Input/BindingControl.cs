/*
 * Turns a binding path into a small value that knows which device state to read. InputAction
 * parses each path once through TryParse and then calls Read whenever it needs the value. Read
 * goes to the live host's devices on each call, so it returns what the last latch stored, and zero
 * when a device is absent.
 */
namespace Engine.Input;

/// <summary>The device control a binding path names, read as a two-axis value (buttons and the wheel in x).</summary>
internal readonly struct BindingControl
{
    private enum Kind
    {
        /// <summary>
        /// Must stay first: a default BindingControl then has this kind, which TryParse reports as
        /// failure and Read turns into zero.
        /// </summary>
        None,
        TouchPosition,
        TouchDelta,
        MousePosition,
        MouseDelta,
        MouseScroll,
        MouseLeft,
        Key,
        Wasd,
        Arrows,
    }

    private readonly Kind _kind;
    /// <summary>
    /// Carries meaning only for Kind.Key; the other kinds leave it at its default.
    /// </summary>
    private readonly Key _key;

    private BindingControl(Kind kind, Key key = default)
    {
        _kind = kind;
        _key = key;
    }

    /// <summary>The control of a path; an unknown path reads zero and is reported by the caller.</summary>
    public static bool TryParse(string path, out BindingControl control)
    {
        // These paths match case-sensitively and come before the single keys, so "wasd" and
        // "arrows" are not looked up as key names.
        control = path switch
        {
            "<Touchscreen>/position" or "<Touchscreen>/primaryTouch/position" => new(Kind.TouchPosition),
            "<Touchscreen>/delta" => new(Kind.TouchDelta),
            "<Mouse>/position" => new(Kind.MousePosition),
            "<Mouse>/delta" => new(Kind.MouseDelta),
            "<Mouse>/scroll" => new(Kind.MouseScroll),
            "<Mouse>/leftButton" => new(Kind.MouseLeft),
            "<Keyboard>/wasd" => new(Kind.Wasd),
            "<Keyboard>/arrows" => new(Kind.Arrows),
            _ => KeyControl(path),
        };
        return control._kind != Kind.None;
    }

    /// <summary>
    /// Opposite keys cancel: A and D together give x = 0. D and W together give (1, 1), which is
    /// longer than 1 unless a processor normalizes it.
    /// </summary>
    public Vector2 Read() => _kind switch
    {
        Kind.TouchPosition => Primary(out int slot) ? Touchscreen.Current!.Touches[slot].Position : Vector2.zero,
        Kind.TouchDelta => Primary(out int slot) ? Touchscreen.Current!.Touches[slot].Delta : Vector2.zero,
        Kind.MousePosition => Mouse.Current?.Position ?? Vector2.zero,
        Kind.MouseDelta => Mouse.Current?.Delta ?? Vector2.zero,
        Kind.MouseScroll => new Vector2(Mouse.Current?.Scroll ?? 0f, 0f),
        Kind.MouseLeft => new Vector2(Mouse.Current is { Left: true } ? 1f : 0f, 0f),
        Kind.Key => new Vector2(Down(_key), 0f),
        Kind.Wasd => new Vector2(Down(Key.D) - Down(Key.A), Down(Key.W) - Down(Key.S)),
        Kind.Arrows => new Vector2(Down(Key.Right) - Down(Key.Left), Down(Key.Up) - Down(Key.Down)),
        _ => Vector2.zero,
    };

    /// <summary>
    /// Key names ignore case, so "&lt;Keyboard&gt;/d" and "&lt;Keyboard&gt;/D" both give Key.D, but
    /// the prefix must match exactly. Failure returns the default value, whose kind is None.
    /// </summary>
    private static BindingControl KeyControl(string path)
    {
        const string prefix = "<Keyboard>/";
        if (!path.StartsWith(prefix, StringComparison.Ordinal)) return default;
        string name = path[prefix.Length..];
        // Only a key's own name: the enum parser also takes numbers and comma lists.
        return Enum.TryParse(name, ignoreCase: true, out Key key) && Keyboard.IsValid(key)
            && string.Equals(key.ToString(), name, StringComparison.OrdinalIgnoreCase)
            ? new(Kind.Key, key)
            : default;
    }

    private static float Down(Key key) => Keyboard.Current?.IsPressed(key) == true ? 1f : 0f;

    /// <summary>
    /// True implies that a touchscreen exists, which is what lets Read use Touchscreen.Current with
    /// no null check of its own.
    /// </summary>
    private static bool Primary(out int slot)
    {
        slot = Touchscreen.Current?.PrimarySlot ?? -1;
        return slot >= 0;
    }
}
