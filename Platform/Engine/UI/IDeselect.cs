/*
 * Tells the old selection's enabled components that the selection has moved on.
 */
namespace Engine.UI;

public interface IDeselect
{
    void OnDeselect();
}
