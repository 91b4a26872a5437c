/*
 * Keeps one host's selection, which EventSystem checks for presence on reading.
 */
namespace Engine.UI;

internal sealed class EventSystemState
{
    public SceneObject? Selected;
}
