/*
 * Reads the mouse's movement or the "Orbit" stick, keeping no state between reads.
 */
using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

[Title("Motion Secondary")]
[Category("Input/Motion Secondary")]
[Description("Pointer movement while the right mouse button is held, or the \"Orbit\" on-screen stick, commonly used to orbit the camera")]
[Image(typeof(IconCursor), 3)]
[Keywords("Orbit", "Mouse", "Look", "Stick")]
[Serializable]
public sealed class InputValueVector2MotionSecondary : TInputValueVector2
{
    /// <summary>
    /// Without a mouse or with its right button up, the stick decides; on a tie the mouse wins.
    /// </summary>
    public override Vector2 Read() =>
        InputMagnitude.Larger(Mouse.Current is { Right: true } mouse ? mouse.Delta : Vector2.zero, OnScreenStick.Read("Orbit"));
}
