using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>A polyline of points, in world space or in the object's local space.</summary>
public sealed class LineRenderer : Component
{
    [Serialized] private List<Vector3> _points = new();
    [Serialized] private bool _useWorldSpace = true;

    public bool UseWorldSpace
    {
        get => _useWorldSpace;
        set => _useWorldSpace = value;
    }

    public float Width = 0.02f;
    public Color Color = Color.white;

    /// <summary>Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _points.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < _points.Count) _points.RemoveRange(value, _points.Count - value);
            while (_points.Count < value) _points.Add(Vector3.zero);
        }
    }

    /// <summary>Replaces the line by these points; the count becomes their number.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        foreach (var p in points) _points.Add(p);
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)_points.Count) _points[index] = position;
        else Log.Error($"Line position index {index} is out of range (the line has {_points.Count}).", this);
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)_points.Count ? _points[index] : Vector3.zero;

    /// <summary>The point in world space, whatever <see cref="UseWorldSpace"/> says.</summary>
    public Vector3 GetWorldPosition(int index)
    {
        var p = GetPosition(index);
        return UseWorldSpace ? p : Transform.TransformPoint(p);
    }
}
