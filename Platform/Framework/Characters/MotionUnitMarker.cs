using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>Walking to a marker: a move request at its priority, steered toward the marker each frame.</summary>
public sealed partial class MotionUnit
{
    private readonly List<(int Priority, Marker Marker, float StopDistance, Action<Character, bool> OnFinish)> m_MarkerMoves = new();

    [NonSerialized] private Character? m_Owner;

    /// <summary>
    /// Walks at <see cref="LinearSpeed"/> until within <paramref name="stopDistance"/> of the marker, then releases the
    /// priority and calls <paramref name="onFinish"/> with true; a request that replaces it calls it with false.
    /// </summary>
    public void MoveToMarker(Marker marker, float stopDistance, Action<Character, bool> onFinish, int priority)
    {
        ArgumentNullException.ThrowIfNull(marker);
        ArgumentNullException.ThrowIfNull(onFinish);
        EndMarkerMove(priority);
        m_MarkerMoves.Add((priority, marker, stopDistance, onFinish));
    }

    internal void Own(Character character) => m_Owner = character;

    /// <summary>Points each marker request at its marker, finishing those that arrived or whose marker is gone.</summary>
    internal void SteerToMarkers(Character character)
    {
        for (int i = m_MarkerMoves.Count - 1; i >= 0 && i < m_MarkerMoves.Count; i--)
        {
            var move = m_MarkerMoves[i];
            if (!move.Marker.IsPresent())
            {
                FinishMarkerMove(i, false);
                continue;
            }

            Vector3 offset = move.Marker.GetPosition(character.SceneObject) - character.Transform.Position;
            offset.y = 0f;
            if (offset.Magnitude <= move.StopDistance)
            {
                FinishMarkerMove(i, true);
                continue;
            }

            SetRequest(move.Priority, offset.Normalized * LinearSpeed, Space.World);
        }
    }

    private void EndMarkerMove(int priority)
    {
        for (int i = m_MarkerMoves.Count - 1; i >= 0 && i < m_MarkerMoves.Count; i--)
        {
            if (m_MarkerMoves[i].Priority == priority) FinishMarkerMove(i, false);
        }
    }

    private void FinishMarkerMove(int index, bool arrived)
    {
        var move = m_MarkerMoves[index];
        m_MarkerMoves.RemoveAt(index);
        RemoveRequest(move.Priority);
        if (m_Owner is not null) move.OnFinish(m_Owner, arrived);
    }
}
