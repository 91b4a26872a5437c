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

    // The last host's registry, so a read every frame skips the per-host lookup; one reference, swapped whole.
    private sealed record LastRegistry(EngineHost Host, Registry Registry);

    private static LastRegistry? s_last;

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
        if (RegistryOf(EngineHost.Current) is not { } registry) return Vector2.zero;
        var sticks = registry.Enabled;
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

    protected override void OnEnable() => RegistryOf(EngineHost.Current)?.Enabled.Add(this);

    // A stick switched off or destroyed mid-press lets go, so nothing keeps reading its last deflection.
    protected override void OnDisable()
    {
        if (_pressed) ReturnToRest();
        RegistryOf(EngineHost.Current)?.Enabled.Remove(this);
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void ForgetLastHost() => s_last = null;

    private static Registry? RegistryOf(EngineHost? host)
    {
        if (host is null) return null;
        var last = s_last;
        if (last is null || last.Host != host) s_last = last = new LastRegistry(host, host.State<Registry>());
        return last.Registry;
    }

    private void ReturnToRest()
    {
        _pressed = false;
        Value = Vector2.zero;
        if (Transform is RectTransform rect) rect.AnchoredPosition = _rest;
    }
}
