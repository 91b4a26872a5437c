using Engine;
using Engine.UI;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A knob dragged by a finger: while pressed, its value is the drag from the press point over the movement
/// range (length at most 1) and its rectangle follows the drag within the range; a release puts both back.
/// Enabled sticks are listed per channel, so input values can read them by name.
/// </summary>
public sealed class OnScreenStick : Component, IPointerDown, IPointerDrag, IPointerUp
{
    private sealed class Registry
    {
        public readonly List<OnScreenStick> Enabled = new();
    }

    public string Channel = "Move";
    public float MovementRange = 50f;

    private bool _pressed;
    private Vector2 _pressPoint;
    private Vector2 _rest;

    public Vector2 Value { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (_pressed) ReturnToRest();
        _pressed = true;
        _pressPoint = e.Position;
        if (Transform is RectTransform rect) _rest = rect.AnchoredPosition;
        Value = Vector2.zero;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_pressed) return;
        Vector2 offset = e.Position - _pressPoint;
        bool usableRange = MovementRange > 0f && float.IsFinite(MovementRange);
        Value = usableRange ? Vector2.ClampMagnitude(offset / MovementRange, 1f) : Vector2.zero;
        if (Transform is RectTransform rect)
            rect.AnchoredPosition = usableRange ? _rest + Vector2.ClampMagnitude(offset, MovementRange) : _rest;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_pressed) ReturnToRest();
    }

    /// <summary>Of the enabled sticks on the channel, the value of largest magnitude (the first enabled wins ties); zero without one.</summary>
    public static Vector2 Read(string channel)
    {
        if (EngineHost.Current is not { } host) return Vector2.zero;
        var sticks = host.State<Registry>().Enabled;
        Vector2 best = Vector2.zero;
        float bestSquared = 0f;
        for (int i = 0; i < sticks.Count; i++)
        {
            var stick = sticks[i];
            if (!string.Equals(stick.Channel, channel, StringComparison.Ordinal)) continue;
            float squared = stick.Value.SqrMagnitude;
            if (squared > bestSquared)
            {
                best = stick.Value;
                bestSquared = squared;
            }
        }
        return best;
    }

    protected override void OnEnable() => EngineHost.Current?.State<Registry>().Enabled.Add(this);

    // A stick switched off or destroyed mid-press lets go, so nothing keeps reading its last deflection.
    protected override void OnDisable()
    {
        if (_pressed) ReturnToRest();
        EngineHost.Current?.State<Registry>().Enabled.Remove(this);
    }

    private void ReturnToRest()
    {
        _pressed = false;
        Value = Vector2.zero;
        if (Transform is RectTransform rect) rect.AnchoredPosition = _rest;
    }
}
