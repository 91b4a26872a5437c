using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>Every faction of the project, with a map by unique id built on the first lookup.</summary>
[Serializable]
public sealed class GlobalFactions
{
    [Serialized] private Faction?[] m_Factions = [];

    [NonSerialized] private Dictionary<IdString, Faction>? m_MapFactions;

    public GlobalFactions()
    {
    }

    public GlobalFactions(params Faction?[] factions)
    {
        m_Factions = factions;
    }

    public Faction?[] Factions => m_Factions ??= [];

    public Faction? Get(IdString uniqueId)
    {
        RequireInitialize();
        return m_MapFactions!.TryGetValue(uniqueId, out var faction) ? faction : null;
    }

    public Faction? Get(string? uniqueId) => Get(new IdString(uniqueId ?? ""));

    /// <summary>The first position holding this very asset; -1 when absent.</summary>
    public int GetIndex(Faction? faction)
    {
        var factions = Factions;
        for (var i = 0; i < factions.Length; i++)
        {
            if (faction is not null && ReferenceEquals(factions[i], faction)) return i;
        }
        return -1;
    }

    /// <summary>The first faction whose display name or title matches the text, ignoring case.</summary>
    public Faction? GetByString(string? text)
    {
        if (text is null) return null;
        foreach (var faction in Factions)
        {
            if (!faction.IsPresent()) continue;
            if (KeyText.SameLowerInvariant(faction.Name, text) || KeyText.SameLowerInvariant(faction.GetTitle(Args.EMPTY), text)) return faction;
        }
        return null;
    }

    /// <summary>Builds the id map once; a later faction with the same id replaces an earlier one.</summary>
    public void RequireInitialize()
    {
        if (m_MapFactions is not null) return;
        m_MapFactions = new Dictionary<IdString, Faction>();
        foreach (var faction in Factions)
        {
            if (faction.IsPresent()) m_MapFactions[faction.UniqueID] = faction;
        }
    }
}
