using System.Globalization;
using Engine;
using Engine.Input;

namespace Desktop.Input;

/// <summary>
/// Replays input from a text file instead of the window's devices. One command per line, starting with the
/// 1-based frame it takes effect in; what a command sets holds until a later command changes it:
/// <code>
/// # comment
/// 1 touch 0 640 360        finger slot 0 (0..9) down at (640, 360) px from the bottom-left, or moved there
/// 20 release 0             finger slot 0 lifted
/// 5 key W down             key held (names of Engine.Input.Key in any case, digits also as 3); "up" releases it
/// 5 mouse 100 200 left     cursor position and the buttons held (left, right, middle; none = all up)
/// 30 scroll 1              wheel notches, for that frame only; like the live wheel, they pinch slots 0 and 1
/// </code>
/// A "#" starts a comment, also after a command. A bad line is logged with the file and line number and skipped.
/// Keys are fed as the window's are, so the program's own keys (G, T, F11, F1, F2, F5, F9, Esc) act on scripted
/// presses as on live ones.
/// </summary>
internal sealed class InputScript
{
    private const int Slots = 10;

    private readonly record struct Command(int Frame, int Line, string Verb, string[] Words);

    private readonly List<Command> _commands = new();
    private int _next;

    private readonly bool[] _fingerDown = new bool[Slots];
    private readonly Vector2[] _fingerAt = new Vector2[Slots];
    private readonly bool[] _keys = new bool[Enum.GetValues<Key>().Length];
    private readonly Key[] _allKeys = Enum.GetValues<Key>();
    private Vector2 _mouse;
    private bool _left, _right, _middle;
    private float _scroll;
    private readonly string _file;
    private readonly WheelPinch _pinch = new();
    private bool _pinchSlotsFed;   // whether slots 0 or 1 were fed down last frame

    private InputScript(string file) => _file = file;

    /// <summary>Reads the script; a file that cannot be read is logged and gives none.</summary>
    public static InputScript? Load(string file)
    {
        var script = new InputScript(file);
        string[] lines;
        try { lines = File.ReadAllLines(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Input script \"{file}\" could not be read: {e.Message}");
            return null;
        }
        for (int i = 0; i < lines.Length; i++)
        {
            string text = lines[i];
            int comment = text.IndexOf('#');
            if (comment >= 0) text = text[..comment];
            text = text.Trim();
            if (text.Length == 0) continue;
            string[] words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 2 || !int.TryParse(words[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame) || frame < 1)
            {
                script.Fail(i + 1, "expected a frame number (1 or more) and a command");
                continue;
            }
            var command = new Command(frame, i + 1, words[1], words);
            if (script.Check(command)) script._commands.Add(command);
        }
        // Stable: commands of one frame keep their file order.
        var ordered = script._commands.OrderBy(c => c.Frame).ToList();
        script._commands.Clear();
        script._commands.AddRange(ordered);
        return script;
    }

    /// <summary>Applies the commands of this frame and feeds the resulting state.</summary>
    public void Feed(HostInput input, int frame)
    {
        _scroll = 0f;
        while (_next < _commands.Count && _commands[_next].Frame <= frame) Apply(_commands[_next++]);
        for (int slot = 0; slot < Slots && slot < input.SlotCount; slot++) input.SetTouch(slot, _fingerAt[slot], _fingerDown[slot]);
        _pinch.Update(_mouse, _scroll, _pinchSlotsFed);
        _pinchSlotsFed = _fingerDown[0] || _fingerDown[1];
        if ((_pinch.Holding || _pinch.Lifting) && input.SlotCount >= 2)
        {
            input.SetTouch(0, _pinch.First, _pinch.Holding);
            input.SetTouch(1, _pinch.Second, _pinch.Holding);
            _pinchSlotsFed = _pinch.Holding;
        }
        for (int i = 0; i < _allKeys.Length; i++) input.SetKey(_allKeys[i], _keys[i]);
        input.SetMouse(_mouse, _left, _right, _middle, _scroll);
    }

    private void Apply(Command c)
    {
        var w = c.Words;
        switch (c.Verb)
        {
            case "touch":
                int slot = int.Parse(w[2], CultureInfo.InvariantCulture);
                _fingerDown[slot] = true;
                _fingerAt[slot] = new Vector2(Number(w[3]), Number(w[4]));
                break;
            case "release":
                _fingerDown[int.Parse(w[2], CultureInfo.InvariantCulture)] = false;
                break;
            case "key":
                _keys[Array.IndexOf(_allKeys, ScriptKeys.Find(w[2])!.Value)] = w[3] == "down";
                break;
            case "mouse":
                _mouse = new Vector2(Number(w[2]), Number(w[3]));
                _left = Array.IndexOf(w, "left", 4) >= 0;
                _right = Array.IndexOf(w, "right", 4) >= 0;
                _middle = Array.IndexOf(w, "middle", 4) >= 0;
                break;
            case "scroll":
                _scroll += Number(w[2]);
                break;
        }
    }

    /// <summary>Whether the command is well formed; logs why not.</summary>
    private bool Check(Command c)
    {
        var w = c.Words;
        string? problem = c.Verb switch
        {
            "touch" => w.Length != 5 || !IsSlot(w[2]) || !IsNumber(w[3]) || !IsNumber(w[4]) ? "\"touch\" needs a slot 0..9 and x y" : null,
            "release" => w.Length != 3 || !IsSlot(w[2]) ? "\"release\" needs a slot 0..9" : null,
            "key" => w.Length != 4 || w[3] is not ("down" or "up") ? "\"key\" needs a key name and down or up"
                : ScriptKeys.Find(w[2]) is null ? ScriptKeys.Unknown(w[2]) : null,
            "mouse" => w.Length < 4 || !IsNumber(w[2]) || !IsNumber(w[3]) || !AreButtons(w) ? "\"mouse\" needs x y and optional left, right, middle" : null,
            "scroll" => w.Length != 3 || !IsNumber(w[2]) ? "\"scroll\" needs a number of notches" : null,
            _ => $"unknown command \"{c.Verb}\" (touch, release, key, mouse, scroll)",
        };
        if (problem is null) return true;
        Fail(c.Line, problem);
        return false;
    }

    private void Fail(int line, string problem) => Log.Error($"Input script \"{_file}\" line {line}: {problem}; line skipped.");

    private static bool IsSlot(string word) => int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out int slot) && slot is >= 0 and < Slots;

    private static bool IsNumber(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value);

    private static bool AreButtons(string[] words)
    {
        for (int i = 4; i < words.Length; i++)
            if (words[i] is not ("left" or "right" or "middle")) return false;
        return true;
    }

    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);
}
