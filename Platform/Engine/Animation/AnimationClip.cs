namespace Engine.Animation;

/// <summary>A clip of a given length; a procedural pose and root motion may be attached in code.</summary>
public sealed class AnimationClip : Asset
{
    public float Length;
    public bool IsLooping;

    /// <summary>Poses the transform at clip time t (seconds).</summary>
    public Action<Transform, float>? Pose;

    /// <summary>The root movement between two clip times.</summary>
    public Func<float, float, (Vector3 position, Quaternion rotation)>? RootMotion;
}
