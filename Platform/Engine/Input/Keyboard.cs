/*
 * Holds this frame's and the previous frame's key states, and derives presses and releases by
 * comparing them. HostInput calls Latch once per latch with the fed states, so answers stay
 * constant in between.
 */
namespace Engine.Input;

/// <summary>Key states latched at the start of the frame.</summary>
public sealed class Keyboard
{
    /// <summary>
    /// Serves as both array size and validity bound, so Key values must run from 0 without gaps.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _downLastFrame = new bool[KeyCount];

    internal Keyboard()
    {
    }

    public static Keyboard? Current => EngineHost.Current?.Input.Keyboard;

    public bool IsPressed(Key key) => IsValid(key) && _down[(int)key];

    public bool WasPressedThisFrame(Key key) => IsValid(key) && _down[(int)key] && !_downLastFrame[(int)key];

    public bool WasReleasedThisFrame(Key key) => IsValid(key) && !_down[(int)key] && _downLastFrame[(int)key];

    /// <summary>
    /// The unsigned cast turns negative values into huge ones, so one comparison checks both ends.
    /// </summary>
    internal static bool IsValid(Key key) => (uint)key < (uint)KeyCount;

    internal static bool[] NewKeyStates() => new bool[KeyCount];

    internal void Latch(bool[] fed)
    {
        // The old states must be saved before they are overwritten, or no key would ever show a
        // change.
        Array.Copy(_down, _downLastFrame, KeyCount);
        Array.Copy(fed, _down, KeyCount);
    }
}
