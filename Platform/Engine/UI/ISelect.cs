/*
 * Hears of selection after the old one's OnDeselect, and again on reselection.
 */
namespace Engine.UI;

public interface ISelect
{
    void OnSelect();
}
