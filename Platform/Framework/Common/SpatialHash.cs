using System.Runtime.InteropServices;
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Finds the members near a point. Members are bucketed by cell; those that moved are re-bucketed at the
/// first query of a frame, so a frame's queries see the positions of that moment.
/// </summary>
public sealed class SpatialHash<T> where T : class, ISpatialHash
{
    private sealed class Entry(T member, long order)
    {
        public readonly T Member = member;
        public readonly long Order = order;
        public Vector3 Position;
        public long Cell;
    }

    private readonly float m_CellSize;
    private readonly Dictionary<T, Entry> m_Entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> m_InOrder = new();
    private readonly Dictionary<long, List<Entry>> m_Cells = new();
    private readonly Stack<List<Entry>> m_FreeCells = new();
    private readonly List<Entry> m_Found = new(32);
    // The found entries' registration orders, side by side with them, so a long list sorts on plain numbers.
    private readonly List<long> m_FoundOrders = new(32);
    private long m_NextOrder;
    private int m_RefreshedFrame = -1;

    public SpatialHash(float cellSize = 4f)
    {
        m_CellSize = cellSize > 0f && float.IsFinite(cellSize) ? cellSize : 4f;
    }

    public int Count => m_InOrder.Count;

    public void Insert(T member)
    {
        ArgumentNullException.ThrowIfNull(member);
        if (m_Entries.ContainsKey(member)) return;

        var entry = new Entry(member, m_NextOrder++) { Position = member.Position };
        entry.Cell = CellOf(entry.Position);
        m_Entries.Add(member, entry);
        m_InOrder.Add(entry);
        CellList(entry.Cell).Add(entry);
    }

    public void Remove(T member)
    {
        if (member is null || !m_Entries.Remove(member, out var entry)) return;

        m_InOrder.Remove(entry);
        Leave(entry);
    }

    public void Clear()
    {
        m_Entries.Clear();
        m_InOrder.Clear();
        foreach (var cell in m_Cells.Values)
        {
            cell.Clear();
            m_FreeCells.Push(cell);
        }
        m_Cells.Clear();
    }

    /// <summary>Refills <paramref name="results"/> with the members within <paramref name="radius"/> of the point, in registration order.</summary>
    public void Find(Vector3 point, float radius, List<T> results, T? except = null)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (!(radius >= 0f) || m_InOrder.Count == 0) return;

        RefreshOncePerFrame();
        var radiusSquared = radius * radius;
        m_Found.Clear();
        m_FoundOrders.Clear();

        var min = Coordinates(point - new Vector3(radius, radius, radius));
        var max = Coordinates(point + new Vector3(radius, radius, radius));
        var cells = (long)(max.x - min.x + 1) * (max.y - min.y + 1) * (max.z - min.z + 1);
        if (!float.IsFinite(radius) || cells > m_InOrder.Count || cells <= 0)
        {
            // A query wider than the population is cheaper as one walk over every member.
            foreach (var entry in m_InOrder) Consider(entry, point, radiusSquared, except);
        }
        else
        {
            for (var x = min.x; x <= max.x; x++)
            for (var y = min.y; y <= max.y; y++)
            for (var z = min.z; z <= max.z; z++)
            {
                if (!m_Cells.TryGetValue(Key(x, y, z), out var cell)) continue;
                foreach (var entry in cell) Consider(entry, point, radiusSquared, except);
            }
            SortByRegistration();
        }

        foreach (var entry in m_Found) results.Add(entry.Member);
        m_Found.Clear();
        m_FoundOrders.Clear();
    }

    private void Consider(Entry entry, Vector3 point, float radiusSquared, T? except)
    {
        if (ReferenceEquals(entry.Member, except)) return;
        if ((entry.Position - point).SqrMagnitude > radiusSquared) return;
        m_Found.Add(entry);
        m_FoundOrders.Add(entry.Order);
    }

    // Orders are unique, so an unstable sort keeps registration order. Short lists, mostly in order, take an
    // insertion sort; long ones (a wide query gathers cells out of order) sort on their orders as keys, which
    // allocates nothing either.
    private void SortByRegistration()
    {
        List<Entry> entries = m_Found;
        if (entries.Count > InsertionSortLimit)
        {
            CollectionsMarshal.AsSpan(m_FoundOrders).Sort(CollectionsMarshal.AsSpan(entries));
            return;
        }

        for (var i = 1; i < entries.Count; i++)
        {
            var entry = entries[i];
            var j = i - 1;
            while (j >= 0 && entries[j].Order > entry.Order)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = entry;
        }
    }

    private const int InsertionSortLimit = 32;

    private void RefreshOncePerFrame()
    {
        var frame = Time.FrameCount;
        if (frame == m_RefreshedFrame) return;
        m_RefreshedFrame = frame;

        foreach (var entry in m_InOrder)
        {
            entry.Position = entry.Member.Position;
            var cell = CellOf(entry.Position);
            if (cell == entry.Cell) continue;
            Leave(entry);
            entry.Cell = cell;
            CellList(cell).Add(entry);
        }
    }

    private List<Entry> CellList(long key)
    {
        if (!m_Cells.TryGetValue(key, out var cell))
        {
            // Emptied cells hand their buckets on, so members roaming into new cells allocate nothing once
            // warm; new buckets are roomy, so crowds moving between cells rarely grow one.
            cell = m_FreeCells.Count > 0 ? m_FreeCells.Pop() : new List<Entry>(16);
            m_Cells.Add(key, cell);
        }
        return cell;
    }

    // An emptied cell is dropped, so the cells kept stay as few as the members, however far they roam.
    private void Leave(Entry entry)
    {
        if (!m_Cells.TryGetValue(entry.Cell, out var cell)) return;
        cell.Remove(entry);
        if (cell.Count > 0) return;
        m_Cells.Remove(entry.Cell);
        m_FreeCells.Push(cell);
    }

    private long CellOf(Vector3 position)
    {
        var c = Coordinates(position);
        return Key(c.x, c.y, c.z);
    }

    private (int x, int y, int z) Coordinates(Vector3 position) =>
        (Axis(position.x), Axis(position.y), Axis(position.z));

    // Cells are clamped to 21 bits per axis so that three of them pack into one key.
    private int Axis(float value)
    {
        var cell = MathF.Floor(value / m_CellSize);
        return float.IsNaN(cell) ? 0 : (int)Math.Clamp(cell, -(1 << 20), (1 << 20) - 1);
    }

    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);
}
