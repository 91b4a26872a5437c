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

    private readonly List<Segment> m_Knots = new(CAPACITY);
    private readonly List<float> m_Lengths = new(CAPACITY);
    private readonly List<Data> m_Data = new(CAPACITY);

    public TrailArc(Trail trail)
    {
        Trail = trail;
    }

    public Trail Trail { get; }

    public List<Segment> Output { get; } = new(CAPACITY);

    public int KnotCount => m_Knots.Count;

    public IReadOnlyList<Data> Samples => m_Data;

    public void Start()
    {
        int quads = Trail.Quads;
        // The path is reserved at its cap: a long strike records a knot every frame and must not grow it midway.
        if (m_Knots.Capacity < MAX_KNOTS) m_Knots.Capacity = MAX_KNOTS;
        if (m_Lengths.Capacity < MAX_KNOTS) m_Lengths.Capacity = MAX_KNOTS;
        if (m_Data.Capacity < quads) m_Data.Capacity = quads;
        if (Output.Capacity < quads) Output.Capacity = quads;
        m_Knots.Clear();
        m_Lengths.Clear();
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
        if (m_Knots.Count >= MAX_KNOTS) m_Knots.RemoveAt(0);
        m_Knots.Add(knot);
    }

    internal void Index(int quads, float length, float visibility)
    {
        m_Lengths.Clear();
        m_Data.Clear();
        float total = 0f;
        for (int i = 1; i < m_Knots.Count; i++)
        {
            float span = Segment.Distance(m_Knots[i - 1], m_Knots[i]);
            m_Lengths.Add(span);
            total += span;
        }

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
                knotSum += m_Lengths[knotIndex];
                knotIndex++;
            }
        }
    }

    internal void Smooth()
    {
        Output.Clear();
        int count = m_Knots.Count;
        if (count < 2) return;
        foreach (Data data in m_Data)
        {
            int i = data.Index;
            Output.Add(i switch
            {
                0 => m_Knots[0],
                1 => Segment.Lerp(m_Knots[0], m_Knots[1], data.Ratio),
                _ => Segment.CatmullRom(m_Knots[i - 2], m_Knots[i - 1], m_Knots[i],
                    i + 1 < count ? m_Knots[i + 1] : Extrapolate(i), data.Ratio),
            });
        }

        Output.Add(m_Knots[count - 1]);
    }

    private Data GetData(int knotIndex, float knotSum, float s)
    {
        if (knotSum >= s) return new Data(knotIndex, 0f);
        float last = 0f;
        // The walk's sums add the same spans in the same order as the total, so this ends on the last span at the latest.
        while (knotSum < s && knotIndex < m_Lengths.Count)
        {
            last = m_Lengths[knotIndex];
            knotSum += last;
            knotIndex++;
        }

        return new Data(knotIndex, last > 0f ? (s - (knotSum - last)) / last : 0f);
    }

    // The knot after knot k, turning as the path turned over its last two spans.
    private Segment Extrapolate(int k) =>
        new(Extrapolate(m_Knots[k - 2].A, m_Knots[k - 1].A, m_Knots[k].A),
            Extrapolate(m_Knots[k - 2].B, m_Knots[k - 1].B, m_Knots[k].B));

    internal static Vector3 Extrapolate(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        Vector3 u = p1 - p0;
        Vector3 v = p2 - p1;
        // A straight or still path has a zero axis, and a turn about it is none: the curve goes on straight.
        return p2 + Quaternion.AngleAxis(Vector3.Angle(u, v), Vector3.Cross(u, v)) * v;
    }
}
