using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>A surface description: a main colour plus any further colour properties by id.</summary>
public class Material : Asset
{
    [Serialized] private Color _color = Color.white;
    private readonly Dictionary<int, Color> _colors = new();

    public Material() { }

    /// <summary>Copies every property of the source; the name is copied too.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        _color = source._color;
        foreach (var pair in source._colors) _colors[pair.Key] = pair.Value;
    }

    /// <summary>The "_Color" property.</summary>
    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public void SetColor(int propertyId, Color color)
    {
        if (propertyId == ShaderProperty.Color) _color = color;
        else _colors[propertyId] = color;
    }

    /// <summary>The colour stored under the id; clear (all zero) when the material has no such property.</summary>
    public Color GetColor(int propertyId)
    {
        if (propertyId == ShaderProperty.Color) return _color;
        return _colors.TryGetValue(propertyId, out var color) ? color : default;
    }

    public bool HasProperty(int propertyId) => propertyId == ShaderProperty.Color || _colors.ContainsKey(propertyId);
}
