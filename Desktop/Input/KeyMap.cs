/*
 * Builds, once at type initialisation, the table of key pairs that input polling walks, matching
 * the two enums by name except where their names differ.
 */
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>Which window key feeds each engine key.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Window)[] All = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var keys = Enum.GetValues<Key>();
        var map = new List<(Key, KeyboardKey)>(keys.Length);
        foreach (var key in keys)
        {
            var window = Window(key);
            // A key without a counterpart is left out, so the table can be shorter than the enum.
            if (window != KeyboardKey.Null) map.Add((key, window));
        }
        return map.ToArray();
    }

    private static KeyboardKey Window(Key key)
    {
        string name = key.ToString();
        // Digits are matched by offset from Zero: Digit3 gives '3' - '0' = 3, hence Zero + 3.
        if (name.StartsWith("Digit", StringComparison.Ordinal))
            return KeyboardKey.Zero + (name[5] - '0');
        return key switch
        {
            Key.LeftCtrl => KeyboardKey.LeftControl,
            Key.Plus => KeyboardKey.Equal,
            _ => Enum.TryParse<KeyboardKey>(name, out var same) ? same : KeyboardKey.Null,
        };
    }
}
