using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// The trail's recorded path and its resampling: one knot per frame, the newest stretch of the path cut into
/// equal arc-length steps and smoothed through the knots into the ribbon's cross-sections.
/// </summary>
public sealed class TrailArc
{
    /// <summary>Where a sample lies: inside the span that ends at knot <see cref="Index"/>, at <see cref="Ratio"/> along it.</summary>
    public readonly record struct Data(int Index, float Ratio);

    private const int CAPACITY = 32;

    // A strike whose stance stops updating is never stopped; the oldest knots go rather than growing for ever.
    public const int MAX_KNOTS = 1024;

    // The recorded path as a ring, oldest knot at m_First; beside each knot the length of the span that ends
    // at it, measured once when recorded. A full path drops its oldest knot without moving the others.
    private Segment[] m_Knots = new Segment[CAPACITY];
    private float[] m_Spans = new float[CAPACITY];
    private int m_First;
    private int m_Count;
    private readonly List<Data> m_Data = new(CAPACITY);

    public TrailArc(Trail trail)
    {
        Trail = trail;
    }

    public Trail Trail { get; }

    public List<Segment> Output { get; } = new(CAPACITY);

    public int KnotCount => m_Count;

    public IReadOnlyList<Data> Samples => m_Data;

    public void Start()
    {
        int quads = Trail.Quads;
        // The path is reserved at its cap: a long strike records a knot every frame and must not grow it midway.
        Reserve(MAX_KNOTS);
        if (m_Data.Capacity < quads) m_Data.Capacity = quads;
        if (Output.Capacity < quads) Output.Capacity = quads;
        m_First = 0;
        m_Count = 0;
        m_Data.Clear();
    }

    public void Stop() { }

    public void OnEnable() { }

    public void OnDisable() { }

    public void Update()
    {
        Record(new Segment(Trail.EdgeA, Trail.EdgeB));
        Index(Trail.Quads, Trail.Length, Trail.Visibility);
        Smooth();
    }

    internal void Record(Segment knot)
    {
        if (m_Count == m_Knots.Length && m_Count < MAX_KNOTS) Reserve(Math.Min(m_Count * 2, MAX_KNOTS));
        float span = m_Count > 0 ? Segment.Distance(Knot(m_Count - 1), knot) : 0f;
        if (m_Count == MAX_KNOTS)
        {
            m_First = Slot(1);
            m_Count--;
        }

        int slot = Slot(m_Count);
        m_Knots[slot] = knot;
        m_Spans[slot] = span;
        m_Count++;
    }

    internal void Index(int quads, float length, float visibility)
    {
        m_Data.Clear();
        float total = 0f;
        for (int i = 1; i < m_Count; i++) total += Span(i);

        float shown = MathF.Min(length, total) / total;
        float start = total - total * shown * visibility;
        float step = total / quads;

        // A NaN start (nothing recorded yet, or a still weapon) fails the test at once: no samples.
        int knotIndex = 0;
        float knotSum = 0f;
        for (float s = start; s < total; s += step)
        {
            Data data = GetData(knotIndex, knotSum, s);
            m_Data.Add(data);
            while (knotIndex < data.Index - 1)
            {
                knotSum += Span(knotIndex + 1);
                knotIndex++;
            }
        }
    }

    internal void Smooth()
    {
        Output.Clear();
        int count = m_Count;
        if (count < 2) return;
        foreach (Data data in m_Data)
        {
            int i = data.Index;
            Output.Add(i switch
            {
                0 => Knot(0),
                1 => Segment.Lerp(Knot(0), Knot(1), data.Ratio),
                _ => Segment.CatmullRom(Knot(i - 2), Knot(i - 1), Knot(i),
                    i + 1 < count ? Knot(i + 1) : Extrapolate(i), data.Ratio),
            });
        }

        Output.Add(Knot(count - 1));
    }

    private Data GetData(int knotIndex, float knotSum, float s)
    {
        if (knotSum >= s) return new Data(knotIndex, 0f);
        float last = 0f;
        // The walk's sums add the same spans in the same order as the total, so this ends on the last span at the latest.
        while (knotSum < s && knotIndex < m_Count - 1)
        {
            last = Span(knotIndex + 1);
            knotSum += last;
            knotIndex++;
        }

        return new Data(knotIndex, last > 0f ? (s - (knotSum - last)) / last : 0f);
    }

    private int Slot(int index)
    {
        int slot = m_First + index;
        return slot < m_Knots.Length ? slot : slot - m_Knots.Length;
    }

    private Segment Knot(int index) => m_Knots[Slot(index)];

    // The length of the span from knot index − 1 to knot index.
    private float Span(int index) => m_Spans[Slot(index)];

    // Moves the path to the front of new buffers of the given size.
    private void Reserve(int capacity)
    {
        if (m_Knots.Length >= capacity) return;
        var knots = new Segment[capacity];
        var spans = new float[capacity];
        for (int i = 0; i < m_Count; i++)
        {
            knots[i] = Knot(i);
            spans[i] = Span(i);
        }

        m_Knots = knots;
        m_Spans = spans;
        m_First = 0;
    }

    // The knot after knot k, turning as the path turned over its last two spans.
    private Segment Extrapolate(int k) =>
        new(Extrapolate(Knot(k - 2).A, Knot(k - 1).A, Knot(k).A),
            Extrapolate(Knot(k - 2).B, Knot(k - 1).B, Knot(k).B));

    internal static Vector3 Extrapolate(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        Vector3 u = p1 - p0;
        Vector3 v = p2 - p1;
        // A straight or still path has a zero axis, and a turn about it is none: the curve goes on straight.
        return p2 + Quaternion.AngleAxis(Vector3.Angle(u, v), Vector3.Cross(u, v)) * v;
    }
}
