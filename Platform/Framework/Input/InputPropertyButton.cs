/*
 * Forwards button calls to the chosen source, with false as the answer when there is none.
 */
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>Holds one designer-chosen button source; without one the button is never pressed.</summary>
[Serializable]
public sealed class InputPropertyButton
{
    [Polymorphic] private TInputButton? m_Input;

    public InputPropertyButton() { }

    public InputPropertyButton(TInputButton input)
    {
        m_Input = input;
    }

    /// <summary>
    /// Passed on without a started guard, so the owner must pair start with dispose and call
    /// OnUpdate before reading edges.
    /// </summary>
    public void OnStartup() => m_Input?.OnStartup();

    public void OnUpdate() => m_Input?.OnUpdate();

    public void OnDispose() => m_Input?.OnDispose();

    public bool IsPressed() => m_Input?.IsPressed() ?? false;

    public bool WasPressedThisFrame() => m_Input?.WasPressedThisFrame() ?? false;

    public bool WasReleasedThisFrame() => m_Input?.WasReleasedThisFrame() ?? false;
}
