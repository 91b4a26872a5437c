using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>Following a target, and transient pushes (momentum) added on top of whatever request wins.</summary>
public sealed partial class MotionUnit
{
    [NonSerialized] private (FollowInfo Info, int Priority)? m_Follow;
    [NonSerialized] private bool m_IsCatchingUp;
    [NonSerialized] private Vector3 m_TransientVelocity;
    [NonSerialized] private float m_TransientDuration;
    [NonSerialized] private float m_TransientFade;
    [NonSerialized] private float m_TransientElapsed = float.PositiveInfinity;

    /// <summary>The target being followed; none when nothing is (or the target is gone).</summary>
    public FollowInfo? Following => m_Follow is { } follow && follow.Info.Target.IsPresent() ? follow.Info : null;

    /// <summary>
    /// Walks toward the target at <see cref="LinearSpeed"/> once farther than <paramref name="maxRadius"/>, and
    /// keeps going until within <paramref name="minRadius"/>. One follow request at a time; a new one replaces it.
    /// </summary>
    public void StartFollowingTarget(Transform target, float minRadius, float maxRadius, int priority)
    {
        m_Follow = (new FollowInfo(target, minRadius, maxRadius), priority);
        m_IsCatchingUp = false;
    }

    public void StopFollowingTarget(int priority)
    {
        if (m_Follow is { } follow && follow.Priority == priority) m_Follow = null;
    }

    /// <summary>A push along <paramref name="direction"/> at full <paramref name="speed"/> for <paramref name="duration"/>, then fading to nothing over <paramref name="fade"/>.</summary>
    public void StartTransient(Vector3 direction, float speed, float duration, float fade)
    {
        m_TransientVelocity = direction.Normalized * (float.IsFinite(speed) ? speed : 0f);
        m_TransientDuration = MathF.Max(duration, 0f);
        m_TransientFade = MathF.Max(fade, 0f);
        m_TransientElapsed = 0f;
    }

    /// <summary>This frame's transient velocity; advances its clock.</summary>
    internal Vector3 AdvanceTransient(float deltaTime)
    {
        float elapsed = m_TransientElapsed;
        if (elapsed >= m_TransientDuration + m_TransientFade) return Vector3.zero;
        m_TransientElapsed = elapsed + deltaTime;
        if (elapsed <= m_TransientDuration) return m_TransientVelocity;
        return m_TransientVelocity * (1f - (elapsed - m_TransientDuration) / m_TransientFade);
    }

    private Vector3 FollowVelocity(Transform transform, FollowInfo follow)
    {
        if (!follow.Target.IsPresent()) return Vector3.zero;
        Vector3 offset = follow.Target.Position - transform.Position;
        offset.y = 0f;
        float distance = offset.Magnitude;
        if (distance > follow.MaxRadius) m_IsCatchingUp = true;
        else if (distance <= follow.MinRadius) m_IsCatchingUp = false;
        return m_IsCatchingUp ? offset.Normalized * LinearSpeed : Vector3.zero;
    }
}
