using Engine;
using Engine.Input;

namespace Desktop.Input;

/// <summary>
/// The program's own reading of the input fed this frame, taken before the game latches it: presses of keys and
/// of the left button, and the pointer. A window key and a scripted one arrive by the same path. It also holds
/// input back from the game: the program's own keys always, every key while a menu has the keyboard, and a key
/// still held when the menu lets go until it is released (the Enter that loaded a scene does not also strike).
/// </summary>
internal sealed class ProgramInput
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly bool[] _down = new bool[Keys.Length];
    private readonly bool[] _was = new bool[Keys.Length];
    private readonly bool[] _heldBack = new bool[Keys.Length];
    private readonly bool[] _reserved = new bool[Keys.Length];
    private bool _left, _leftWas;

    public ProgramInput(ReadOnlySpan<Key> reserved)
    {
        foreach (var key in reserved) _reserved[(int)key] = true;
    }

    /// <summary>The pointer in screen pixels from the bottom-left.</summary>
    public Vector2 Pointer { get; private set; }

    public bool Clicked => _left && !_leftWas;

    public bool Pressed(Key key) => _down[(int)key] && !_was[(int)key];

    /// <summary>Reads what the devices or the script fed this frame.</summary>
    public void Read(HostInput input)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            _was[i] = _down[i];
            _down[i] = input.IsKeyFed(Keys[i]);
        }
        _leftWas = _left;
        _left = input.IsLeftFed;
        if (input.FedPointer is { } pointer) Pointer = pointer;
    }

    /// <summary>Takes back from the game what it must not see this frame.</summary>
    public void HoldBack(HostInput input, bool everything)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (everything && _down[i]) _heldBack[i] = true;
            else if (!_down[i]) _heldBack[i] = false;
            if (_down[i] && (_reserved[i] || _heldBack[i])) input.SetKey(Keys[i], false);
        }
    }
}
