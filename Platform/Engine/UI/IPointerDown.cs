/*
 * Receives a press on the nearest object with an enabled handler, searching upwards.
 */
namespace Engine.UI;

public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}
