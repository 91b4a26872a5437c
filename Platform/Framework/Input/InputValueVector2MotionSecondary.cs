using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

[Title("Motion Secondary")]
[Category("Input/Motion Secondary")]
[Description("Pointer movement while the right mouse button is held, commonly used to orbit the camera")]
[Image(typeof(IconCursor), 3)]
[Keywords("Orbit", "Mouse", "Look")]
[Serializable]
public sealed class InputValueVector2MotionSecondary : TInputValueVector2
{
    public override Vector2 Read() => Mouse.Current is { Right: true } mouse ? mouse.Delta : Vector2.zero;
}
