/*
 * Turns the held state of one mouse button into press and release edges. OnUpdate samples the
 * button, and the edge queries compare the last two samples.
 */
using Engine.Input;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

[Title("Mouse Button")]
[Category("Mouse/Mouse Button")]
[Description("A button of the mouse")]
[Image(typeof(IconCursor), 3)]
[Keywords("Mouse", "Button", "Click", "Press")]
[Serializable]
public sealed class InputButtonMouse : TInputButton
{
    public enum Button
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    [Serialized] private Button m_Button = Button.Left;

    // The mouse reports only whether a button is held, so edges are found between two updates.
    [NonSerialized] private bool m_WasDown;
    [NonSerialized] private bool m_IsDown;

    public InputButtonMouse() { }

    public InputButtonMouse(Button button)
    {
        m_Button = button;
    }

    /// <summary>
    /// Call once per frame: a second call would overwrite the previous sample and lose the edge.
    /// Samples up, down, down, up give a press at the second and a release at the fourth.
    /// </summary>
    public override void OnUpdate()
    {
        m_WasDown = m_IsDown;
        m_IsDown = IsPressed();
    }

    /// <summary>
    /// Without a mouse this is false and the switch is not evaluated.
    /// </summary>
    public override bool IsPressed() => Mouse.Current is { } mouse && m_Button switch
    {
        Button.Left => mouse.Left,
        Button.Right => mouse.Right,
        Button.Middle => mouse.Middle,
        _ => throw new ArgumentOutOfRangeException(nameof(m_Button), m_Button, null),
    };

    public override bool WasPressedThisFrame() => m_IsDown && !m_WasDown;

    public override bool WasReleasedThisFrame() => !m_IsDown && m_WasDown;
}
