using Engine.Input;

namespace Tessaline.Runtime.Common;

/// <summary>The input actions behind the touch values, read only when there is no touchscreen to walk.</summary>
internal static class TouchActions
{
    private const string Break = ",\r\n                          ";

    /// <summary>The processor chain of the drag bindings, kept byte for byte as stored (180 characters).</summary>
    public const string DragProcessors =
        "invertVector2(invertX=false,invertY=true)" + Break +
        "scaleVector2(x=3,y=3)" + Break +
        "divideScreenSize" + Break +
        "divideDeltaTime";

    public const string TouchPositionName = "Touch Position";

    public static InputAction Drag(string name)
    {
        var action = new InputAction(name, InputActionType.Value);
        action.AddBinding("<Touchscreen>/position", DragProcessors);
        action.AddBinding("<Touchscreen>/delta", DragProcessors);
        return action;
    }

    public static InputAction TouchPosition() => new(TouchPositionName, InputActionType.Value, "<Touchscreen>/position");
}
