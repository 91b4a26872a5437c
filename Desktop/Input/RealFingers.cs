using Engine;
using Engine.Input;

namespace Desktop.Input;

/// <summary>
/// Feeds the window's own touch points, each by its id, so a finger keeps its slot while down; a point that
/// disappears is lifted. The mouse's mirror point does not count, so the pointer is never a finger twice.
/// </summary>
internal sealed class RealFingers
{
    private const int MaxPoints = 10;

    private readonly int[] _ids = new int[MaxPoints];
    private readonly Vector2[] _positions = new Vector2[MaxPoints];
    private int _count;

    public bool Active => _count > 0;

    /// <summary>Whether the window's points are only its copy of the pressed mouse (window pixels).</summary>
    public static bool IsMouseMirror(int pointCount, Vector2 firstPoint, Vector2 mouse, bool leftDown) =>
        pointCount == 1 && leftDown && (firstPoint - mouse).SqrMagnitude < 1f;

    /// <summary>This frame's points (ids and screen positions); the ones of last frame that are gone lift.</summary>
    public void Feed(HostInput input, ReadOnlySpan<int> ids, ReadOnlySpan<Vector2> positions)
    {
        for (int i = 0; i < _count; i++)
            if (ids.IndexOf(_ids[i]) < 0) input.SetFinger(_ids[i], _positions[i], false);

        _count = Math.Min(ids.Length, MaxPoints);
        for (int i = 0; i < _count; i++)
        {
            _ids[i] = ids[i];
            _positions[i] = positions[i];
            input.SetFinger(ids[i], positions[i], true);
        }
    }
}
