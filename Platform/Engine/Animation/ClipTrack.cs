namespace Engine.Animation;

/// <summary>Keys that pose one child of the animated object, found by its path of child names.</summary>
[Serializable]
public sealed class ClipTrack
{
    /// <summary>Child names from the animator's object, separated by "/"; empty poses the object itself.</summary>
    public string Path = "";

    /// <summary>In time order once loaded; poses between two keys are interpolated linearly.</summary>
    public ClipKey[] Keys = [];

    /// <summary>The local pose at clip time t; before the first key it holds that key, after the last key the last.</summary>
    public bool Sample(float t, out Vector3 position, out Vector3 euler, out Vector3 scale)
    {
        var keys = Keys;
        if (keys.Length == 0)
        {
            position = euler = scale = default;
            return false;
        }
        var next = 0;
        while (next < keys.Length && keys[next].Time <= t) next++;
        if (next == 0 || next == keys.Length)
        {
            var only = keys[next == 0 ? 0 : keys.Length - 1];
            position = only.Position;
            euler = only.Rotation;
            scale = only.Scale;
            return true;
        }
        var a = keys[next - 1];
        var b = keys[next];
        var span = b.Time - a.Time;
        var f = span > 0f ? (t - a.Time) / span : 1f;
        position = Vector3.LerpUnclamped(a.Position, b.Position, f);
        euler = Vector3.LerpUnclamped(a.Rotation, b.Rotation, f);
        scale = Vector3.LerpUnclamped(a.Scale, b.Scale, f);
        return true;
    }
}
