namespace Engine.UI;

/// <summary>An element that can be the event system's selection; a click selects it.</summary>
public class Selectable : Component
{
    public bool Interactable = true;

    public bool IsSelected => EventSystem.Selected is { } selected && selected == SceneObject;

    public void Select() => EventSystem.SetSelected(SceneObject);
}
