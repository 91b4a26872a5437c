using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>How a member's points with a faction map to a stance. Designers author thresholds from lowest to highest.</summary>
[Serializable]
public sealed class FactionReputationList : TPolymorphicList<ReputationThreshold>
{
    private static readonly Comparison<ReputationThreshold> HighestFirst = (a, b) => b.PointsRequired.CompareTo(a.PointsRequired);
    private static readonly Comparison<ReputationThreshold> LowestFirst = (a, b) => a.PointsRequired.CompareTo(b.PointsRequired);

    [Serialized] private bool m_Enabled = true;
    [Polymorphic] private ReputationThreshold?[] m_Thresholds = [];

    public FactionReputationList()
    {
    }

    public FactionReputationList(bool enabled, params ReputationThreshold[] thresholds)
    {
        m_Enabled = enabled;
        m_Thresholds = thresholds;
    }

    public override int Length => Thresholds.Length;

    public ReputationThreshold?[] Thresholds => m_Thresholds ??= [];

    public bool Enabled => m_Enabled;

    /// <summary>The points of the last threshold in array order; 0 without thresholds.</summary>
    public int MaxPoints => Length == 0 ? 0 : Thresholds[^1]?.PointsRequired ?? 0;

    public ReputationThreshold? Get(string? key)
    {
        var index = IndexOf(key);
        return index < 0 ? null : Thresholds[index];
    }

    public int IndexOf(string? key)
    {
        var thresholds = Thresholds;
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] is { } threshold && KeyText.SameLowerInvariant(threshold.Stance, key)) return i;
        }
        return -1;
    }

    public ReputationThreshold? Get(int index) => index >= 0 && index < Length ? Thresholds[index] : null;

    public void Set(int index, ReputationThreshold threshold)
    {
        if (index >= 0 && index < Length) Thresholds[index] = threshold;
    }

    public void Add(ReputationThreshold threshold) => m_Thresholds = [.. Thresholds, threshold];

    public void Remove(int index)
    {
        if (index < 0 || index >= Length) return;
        var kept = new List<ReputationThreshold?>(Thresholds);
        kept.RemoveAt(index);
        m_Thresholds = kept.ToArray();
    }

    /// <summary>A new array, most points first; thresholds with equal points come in any order.</summary>
    public ReputationThreshold[] Descending() => Sorted(HighestFirst);

    public ReputationThreshold[] Ascending() => Sorted(LowestFirst);

    /// <summary>The highest threshold the points reach; below every threshold, the lowest one; none without thresholds.</summary>
    public ReputationThreshold? GetByPoints(int points)
    {
        var descending = Descending();
        foreach (var threshold in descending)
        {
            if (threshold.PointsRequired <= points) return threshold;
        }
        return descending.Length == 0 ? null : descending[^1];
    }

    /// <summary>The points of the first threshold above the given points, else <see cref="MaxPoints"/>.</summary>
    public int GetNextThreshold(int points)
    {
        // The least requirement above the points, found without sorting: panels read it every frame.
        var found = false;
        var next = 0;
        foreach (var threshold in Thresholds)
        {
            if (threshold is null) continue;
            var required = threshold.PointsRequired;
            if (required <= points || (found && required >= next)) continue;
            next = required;
            found = true;
        }
        return found ? next : MaxPoints;
    }

    private ReputationThreshold[] Sorted(Comparison<ReputationThreshold> order)
    {
        var sorted = Thresholds.OfType<ReputationThreshold>().ToArray();
        Array.Sort(sorted, order);
        return sorted;
    }
}
