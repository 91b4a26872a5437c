/*
 * Supplies a touch position for inventory tooltips, reading the touchscreen directly while the
 * primary finger is down and otherwise falling back to the action from CreateAction, which also
 * covers devices that have no touchscreen.
 */
using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

[Title(TouchActions.TouchPositionName)]
[Category("Mobile Controller/Inventory/Tooltips/" + TouchActions.TouchPositionName)]
[Description("This is only for inventory ui bag tooltips input.")]
[Image(typeof(IconCursor), TouchTexts.Yellow)]
[Keywords("Touch", "Location", "Move", "Pan")]
[Serializable]
public sealed class InputValueVector2TouchPosition : TInputValueVector2Touch
{
    /// <summary>The primary touch's position in pixels while it is pressed; otherwise the action's value.</summary>
    public override Vector2 Read() =>
        Touchscreen.Current?.PrimaryTouch is { IsPressed: true } primary ? primary.Position : InputAction.ReadValue<Vector2>();

    protected override InputAction CreateAction() => TouchActions.TouchPosition();
}
