/*
 * Tags an InputAction, Value by default; ReadValue treats both alike.
 */
namespace Engine.Input;

public enum InputActionType
{
    Value,
    Button,
}
