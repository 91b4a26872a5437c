using Engine.Serialization;

namespace Engine.Animation;

/// <summary>A clip of a given length: keyed tracks stored as data, and optionally a procedural pose and root
/// motion attached in code.</summary>
public sealed class AnimationClip : Asset, ISerializationHooks
{
    public float Length;
    public bool IsLooping;

    /// <summary>Local poses of the animated object's children over the clip's time.</summary>
    public ClipTrack[] Tracks = [];

    /// <summary>Poses the transform at clip time t (seconds).</summary>
    public Action<Transform, float>? Pose;

    /// <summary>The root movement between two clip times, in the animated object's own space.</summary>
    public Func<float, float, (Vector3 position, Quaternion rotation)>? RootMotion;

    /// <summary>Where the root has moved to by each key, used when <see cref="RootMotion"/> is unset.</summary>
    public ClipTrack? RootMotionKeys;

    /// <summary>The root movement between two clip times, from code or else from the root-motion keys.</summary>
    public (Vector3 position, Quaternion rotation) RootMotionBetween(float from, float to)
    {
        if (RootMotion is { } code) return code(from, to);
        if (RootMotionKeys is not { } keys || !keys.Sample(from, out var p0, out var e0, out _) || !keys.Sample(to, out var p1, out var e1, out _))
            return (Vector3.zero, Quaternion.identity);
        var start = Quaternion.Euler(e0);
        // The step is measured in the pose the root had at the start, so it follows the object's turn.
        return (Quaternion.Inverse(start) * (p1 - p0), Quaternion.Inverse(start) * Quaternion.Euler(e1));
    }

    void ISerializationHooks.OnBeforeSerialize() { }

    // Empty slots are dropped and keys put in time order, so sampling can walk them without checks.
    void ISerializationHooks.OnAfterDeserialize()
    {
        Tracks = Array.FindAll(Tracks ?? [], track => track is not null);
        if (RootMotionKeys is { } root) root.Keys = Array.FindAll(root.Keys ?? [], key => key is not null).OrderBy(key => key.Time).ToArray();
        foreach (var track in Tracks)
        {
            var keys = Array.FindAll(track.Keys ?? [], key => key is not null);
            // A stable sort: keys sharing a time keep their authored order.
            track.Keys = keys.OrderBy(key => key.Time).ToArray();
        }
    }
}
