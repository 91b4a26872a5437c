using Engine;
using Engine.Animation;
using Engine.Serialization;

namespace Tessaline.Runtime.Traversal;

/// <summary>Six clips, one per direction a character moves in, seen from the character.</summary>
[Serializable]
public abstract class TransitionAnimationsBase
{
    private const float THRESHOLD = 0.5f;

    [Serialized] protected AnimationClip? m_Forward;
    [Serialized] protected AnimationClip? m_Backward;
    [Serialized] protected AnimationClip? m_Left;
    [Serialized] protected AnimationClip? m_Right;
    [Serialized] protected AnimationClip? m_Upward;
    [Serialized] protected AnimationClip? m_Downward;

    public static Vector3 WorldToLocalDirection(Vector3 worldDirection, Quaternion rotation) =>
        Quaternion.Inverse(rotation) * worldDirection;

    /// <summary>
    /// The slot of the local direction, tested up, down, right, left, forward, back; a zero or unclear move
    /// gives <paramref name="fallback"/>. Enter clips pass the slots swapped, so they answer the opposite.
    /// </summary>
    protected static AnimationClip? Pick(Vector3 moveDirection, Quaternion rotation,
        AnimationClip? upward, AnimationClip? downward, AnimationClip? right, AnimationClip? left,
        AnimationClip? forward, AnimationClip? backward, AnimationClip? fallback)
    {
        Vector3 local = WorldToLocalDirection(moveDirection, rotation).Normalized;
        if (local.y > THRESHOLD) return upward;
        if (local.y < -THRESHOLD) return downward;
        if (local.x > THRESHOLD) return right;
        if (local.x < -THRESHOLD) return left;
        if (local.z > THRESHOLD) return forward;
        if (local.z < -THRESHOLD) return backward;
        return fallback;
    }
}
