/*
 * Receives finger moves at the object chosen when the press began.
 */
namespace Engine.UI;

public interface IPointerDrag
{
    void OnDrag(PointerEvent e);
}
