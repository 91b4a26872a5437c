namespace Engine.Rendering;

/// <summary>Per-draw colour overrides, so a shared material never has to be changed for one object.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Color> _colors = new();

    public void SetColor(int id, Color color) => _colors[id] = color;

    /// <summary>The colour set under the id; clear (all zero) when none is set.</summary>
    public Color GetColor(int id) => _colors.TryGetValue(id, out var color) ? color : default;

    public bool HasColor(int id) => _colors.ContainsKey(id);

    public void Clear() => _colors.Clear();
}
