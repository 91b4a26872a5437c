/*
 * Receives the release at the pointer-down receiver, wherever the finger ends.
 */
namespace Engine.UI;

public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}
