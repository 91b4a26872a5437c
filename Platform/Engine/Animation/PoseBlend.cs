namespace Engine.Animation;

/// <summary>
/// Sums weighted local poses per transform for one layer, then writes them. A transform whose weights add up
/// to less than one keeps the rest of its present pose, so a child only one of two fading clips animates
/// eases in and out instead of jumping.
/// </summary>
internal sealed class PoseBlend
{
    private struct Entry
    {
        public Transform Target;
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3 Scale;
        public float Weight;
    }

    private Entry[] _entries = new Entry[4];
    private int _count;

    public void Add(Transform target, Vector3 position, Vector3 euler, Vector3 scale, float weight)
    {
        if (!(weight > 0f)) return;
        var rotation = Quaternion.Euler(euler);
        var index = IndexOf(target);
        ref var entry = ref _entries[index];
        // Keep every summed rotation in the same hemisphere, or opposite signs cancel out.
        if (entry.Weight > 0f && Quaternion.Dot(entry.Rotation, rotation) < 0f)
            rotation = new Quaternion(-rotation.x, -rotation.y, -rotation.z, -rotation.w);
        entry.Position += position * weight;
        entry.Scale += scale * weight;
        entry.Rotation = new Quaternion(
            entry.Rotation.x + rotation.x * weight, entry.Rotation.y + rotation.y * weight,
            entry.Rotation.z + rotation.z * weight, entry.Rotation.w + rotation.w * weight);
        entry.Weight += weight;
    }

    /// <summary>Writes every summed pose to its transform and empties the buffer.</summary>
    public void Apply()
    {
        for (var i = 0; i < _count; i++)
        {
            ref var entry = ref _entries[i];
            var target = entry.Target;
            if (target.IsPresent())
            {
                var weight = entry.Weight;
                var position = entry.Position / weight;
                var scale = entry.Scale / weight;
                var rotation = Quaternion.Normalize(entry.Rotation);
                if (weight < 1f)
                {
                    position = Vector3.LerpUnclamped(target.LocalPosition, position, weight);
                    scale = Vector3.LerpUnclamped(target.LocalScale, scale, weight);
                    rotation = Quaternion.Slerp(target.LocalRotation, rotation, weight);
                }
                target.LocalPosition = position;
                target.LocalRotation = rotation;
                target.LocalScale = scale;
            }
            entry = default;
        }
        _count = 0;
    }

    private int IndexOf(Transform target)
    {
        for (var i = 0; i < _count; i++)
            if (_entries[i].Target == target) return i;
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        _entries[_count].Target = target;
        return _count++;
    }
}
