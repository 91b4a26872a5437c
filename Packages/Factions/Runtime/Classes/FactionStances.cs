using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>The ordered stances of the project; every status comparison compares positions in this list.</summary>
[Serializable]
public sealed class FactionStances : TPolymorphicList<FactionStance>
{
    private const string FALLBACK = "Hostile";

    [Polymorphic] private FactionStance?[] m_Stances =
    [
        new("Hostile", Color.red, 0),
        new("Neutral", Color.yellow, 50),
        new("Friendly", Color.green, 100),
    ];

    public FactionStances()
    {
    }

    public FactionStances(params FactionStance[] stances)
    {
        m_Stances = stances;
    }

    public override int Length => Get().Length;

    public FactionStance?[] Get() => m_Stances ??= [];

    /// <summary>
    /// The stance of rank 0. An empty list first gets a single "Hostile" stance, in place, so that members
    /// holding this list see it too.
    /// </summary>
    public FactionStance Lowest
    {
        get
        {
            var stances = Get();
            if (stances.Length == 0 || stances[0] is null)
            {
                if (stances.Length == 0) m_Stances = stances = [new FactionStance(FALLBACK, Color.red, 0)];
                else stances[0] = new FactionStance(FALLBACK, Color.red, 0);
            }
            return stances[0]!;
        }
    }

    public FactionStance? Highest
    {
        get
        {
            var stances = Get();
            return stances.Length == 0 ? null : stances[^1];
        }
    }

    /// <summary>The rank of the key, ignoring case; -1 when it is not listed.</summary>
    public int IndexOf(string? key)
    {
        var stances = Get();
        for (var i = 0; i < stances.Length; i++)
        {
            if (stances[i] is { } stance && KeyText.SameLowerInvariant(stance.Key, key)) return i;
        }
        return -1;
    }

    /// <summary>The stance with exactly this key (case matters), else the lowest.</summary>
    public FactionStance GetStance(string? key)
    {
        foreach (var stance in Get())
        {
            if (stance is not null && string.Equals(stance.Key, key, StringComparison.Ordinal)) return stance;
        }
        return Lowest;
    }
}
