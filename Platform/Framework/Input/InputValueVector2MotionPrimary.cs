/*
 * Reads movement from an input action bound to WASD and the arrow keys, or from the "Move" stick,
 * whichever is larger.
 */
using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

[Title("Motion Primary")]
[Category("Input/Motion Primary")]
[Description("Movement from the keyboard (WASD or the arrow keys) or the \"Move\" on-screen stick")]
[Image(typeof(IconComputer), 3)]
[Keywords("Move", "Keyboard", "WASD", "Arrows", "Stick")]
[Serializable]
public sealed class InputValueVector2MotionPrimary : TInputValueVector2
{
    [NonSerialized] private InputAction? m_InputAction;

    public override void OnStartup()
    {
        // A repeated start reuses the existing action.
        m_InputAction ??= CreateAction();
        m_InputAction.Enable();
    }

    public override void OnDispose()
    {
        m_InputAction?.Dispose();
        // Cleared so that a later start creates a new action instead of enabling a disposed one.
        m_InputAction = null;
    }

    /// <summary>
    /// Before start the action counts as zero, leaving the stick alone.
    /// </summary>
    public override Vector2 Read() =>
        InputMagnitude.Larger(m_InputAction?.ReadValue<Vector2>() ?? Vector2.zero, OnScreenStick.Read("Move"));

    private static InputAction CreateAction()
    {
        var action = new InputAction("Motion Primary", InputActionType.Value, "<Keyboard>/wasd");
        action.AddBinding("<Keyboard>/arrows");
        return action;
    }
}
