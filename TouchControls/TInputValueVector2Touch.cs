using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

/// <summary>A touch value with its input action, made on first use, enabled at start-up and dropped at dispose.</summary>
[Serializable]
public abstract class TInputValueVector2Touch : TInputValueVector2
{
    [NonSerialized] protected InputAction? m_InputAction;

    /// <summary>The same action from first use until the value is disposed.</summary>
    public InputAction InputAction => m_InputAction ??= CreateAction();

    public override void OnStartup() => InputAction.Enable();

    // The action is cleared as well as disposed, so a later start-up makes a fresh one instead of enabling a dead one.
    public override void OnDispose()
    {
        if (m_InputAction is null) return;
        m_InputAction.Disable();
        m_InputAction.Dispose();
        m_InputAction = null;
    }

    protected abstract InputAction CreateAction();

    /// <summary>The current touchscreen's records, when it has any.</summary>
    protected static bool TryGetTouches(out TouchRecord[] touches)
    {
        touches = Touchscreen.Current?.Touches ?? [];
        return touches.Length > 0;
    }
}
