using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// How a character moves: one move request per priority, the highest obeyed. Priority 0 is the player's input,
/// rewritten every frame.
/// </summary>
[Serializable]
public sealed partial class MotionUnit
{
    public float LinearSpeed = 4f;
    public float AngularSpeed = 1800f;
    public float Height = 2f;
    public float Radius = 0.5f;

    private readonly List<(int Priority, Vector3 Velocity, Space Space)> m_Requests = new();

    /// <summary>Asks to move at <paramref name="velocity"/> (units per second) until the request is replaced or stopped.</summary>
    public void MoveToDirection(Vector3 velocity, Space space, int priority)
    {
        EndMarkerMove(priority);
        SetRequest(priority, velocity, space);
    }

    public void StopToDirection(int priority)
    {
        EndMarkerMove(priority);
        RemoveRequest(priority);
    }

    private void SetRequest(int priority, Vector3 velocity, Space space)
    {
        for (int i = 0; i < m_Requests.Count; i++)
        {
            if (m_Requests[i].Priority != priority) continue;
            m_Requests[i] = (priority, velocity, space);
            return;
        }
        m_Requests.Add((priority, velocity, space));
    }

    private void RemoveRequest(int priority)
    {
        for (int i = m_Requests.Count - 1; i >= 0; i--)
            if (m_Requests[i].Priority == priority) m_Requests.RemoveAt(i);
    }

    /// <summary>The world velocity of the highest-priority request (a follow request included); zero without one.</summary>
    internal Vector3 Resolve(Transform transform)
    {
        int best = -1;
        for (int i = 0; i < m_Requests.Count; i++)
            if (best < 0 || m_Requests[i].Priority > m_Requests[best].Priority) best = i;
        if (m_Follow is { } follow && (best < 0 || follow.Priority >= m_Requests[best].Priority))
            return FollowVelocity(transform, follow.Info);
        if (best < 0) return Vector3.zero;
        var (_, velocity, space) = m_Requests[best];
        return space == Space.Self ? transform.TransformDirection(velocity) : velocity;
    }

    /// <summary>Turns the character toward where it walks, at most <see cref="AngularSpeed"/> degrees per second.</summary>
    internal void TurnToward(Transform transform, Vector3 velocity, float deltaTime)
    {
        var flat = new Vector3(velocity.x, 0f, velocity.z);
        if (flat == Vector3.zero) return;
        transform.Rotation = Quaternion.RotateTowards(transform.Rotation, Quaternion.LookRotation(flat), AngularSpeed * deltaTime);
    }
}
