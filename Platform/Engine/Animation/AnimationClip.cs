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

    /// <summary>The root movement between two clip times.</summary>
    public Func<float, float, (Vector3 position, Quaternion rotation)>? RootMotion;

    void ISerializationHooks.OnBeforeSerialize() { }

    // Empty slots are dropped and keys put in time order, so sampling can walk them without checks.
    void ISerializationHooks.OnAfterDeserialize()
    {
        Tracks = Array.FindAll(Tracks ?? [], track => track is not null);
        foreach (var track in Tracks)
        {
            var keys = Array.FindAll(track.Keys ?? [], key => key is not null);
            // A stable sort: keys sharing a time keep their authored order.
            track.Keys = keys.OrderBy(key => key.Time).ToArray();
        }
    }
}
