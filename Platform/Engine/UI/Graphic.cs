using Engine.Serialization;

namespace Engine.UI;

/// <summary>A visible UI element; raycast targets take part in pointer hit tests.</summary>
public abstract class Graphic : Component
{
    [Serialized] private Color _color = Color.white;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public bool RaycastTarget = true;
}
