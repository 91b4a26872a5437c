using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>A deformable renderer; only its blend-shape weights (0..100) are modelled.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [Serialized] private float[] _weights = [];
    private bool _reportedBadIndex;

    public int BlendShapeCount
    {
        get => _weights.Length;
        set => Array.Resize(ref _weights, Math.Max(0, value));
    }

    /// <summary>Stores the weight clamped to 0..100 (NaN as 0); an index outside the shapes is ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (!IsShapeIndex(index)) return;
        _weights[index] = float.IsNaN(weight) ? 0f : Math.Clamp(weight, 0f, 100f);
    }

    public float GetBlendShapeWeight(int index) => IsShapeIndex(index) ? _weights[index] : 0f;

    private bool IsShapeIndex(int index)
    {
        if ((uint)index < (uint)_weights.Length) return true;
        // Reported once: a caller writing a bad index every step would flood the log.
        if (!_reportedBadIndex)
            Log.Warning($"Blend shape index {index} is out of range (the renderer has {_weights.Length}); such indexes are ignored.", this);
        _reportedBadIndex = true;
        return false;
    }
}
