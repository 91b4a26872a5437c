using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Holds the materials an object is drawn with. Reading <see cref="Materials"/> or <see cref="Material"/>
/// replaces shared slots by copies owned by this renderer, so changes made through them never reach the
/// shared assets.
/// </summary>
public abstract class Renderer : Component
{
    [Serialized] private List<Material?> _materials = new();
    private readonly List<Material> _ownCopies = new();

    /// <summary>The materials as assigned (after a copy was made, the copy); never copies a material.</summary>
    public Material[] SharedMaterials
    {
        get => SlotsToArray();
        set => Assign(value, owned: false);
    }

    /// <summary>This renderer's own copies of its materials, made on first read.</summary>
    public Material[] Materials
    {
        get
        {
            for (int i = 0; i < _materials.Count; i++) OwnSlot(i);
            return SlotsToArray();
        }
        set => Assign(value, owned: true);
    }

    /// <summary>How many material slots the renderer has.</summary>
    public int MaterialCount => _materials.Count;

    /// <summary>The material in a slot as assigned, without copying it or the array; none out of range.</summary>
    public Material? GetSharedMaterial(int slot) => slot >= 0 && slot < _materials.Count ? _materials[slot] : null;

    public Material? SharedMaterial
    {
        get => _materials.Count > 0 ? _materials[0] : null;
        set => AssignFirst(value, owned: false);
    }

    public Material? Material
    {
        get
        {
            if (_materials.Count == 0) return null;
            OwnSlot(0);
            return _materials[0];
        }
        set => AssignFirst(value, owned: true);
    }

    private void OwnSlot(int index)
    {
        var current = _materials[index];
        if (current is null || _ownCopies.Contains(current)) return;
        var copy = new Material(current);
        _ownCopies.Add(copy);
        _materials[index] = copy;
    }

    private Material[] SlotsToArray()
    {
        var result = new Material[_materials.Count];
        for (int i = 0; i < result.Length; i++) result[i] = _materials[i]!;
        return result;
    }

    private void Assign(Material[]? materials, bool owned)
    {
        _materials.Clear();
        _ownCopies.Clear();
        if (materials is null) return;
        foreach (var material in materials)
        {
            _materials.Add(material);
            if (owned && material is not null) _ownCopies.Add(material);
        }
    }

    private void AssignFirst(Material? material, bool owned)
    {
        if (_materials.Count == 0)
        {
            if (material is null) return;
            _materials.Add(null);
        }
        _materials[0] = material;
        if (owned && material is not null && !_ownCopies.Contains(material)) _ownCopies.Add(material);
    }
}
