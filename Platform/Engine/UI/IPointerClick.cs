/*
 * Receives a click, after pointer-up, when an undragged press ends on its receiver.
 */
namespace Engine.UI;

public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}
