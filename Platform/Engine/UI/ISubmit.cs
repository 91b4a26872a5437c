/*
 * Receives an Enter press while its object is the current selection.
 */
namespace Engine.UI;

public interface ISubmit
{
    void OnSubmit();
}
