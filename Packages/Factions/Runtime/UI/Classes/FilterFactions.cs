/*
 * Decides whether one faction belongs in a list. Check runs its tests in order, namely presence,
 * membership, hidden type and list variable, and the first failure rejects the faction. It changes
 * nothing, so a new Show value takes effect at the next Check.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions.UI.Classes;

/// <summary>Which factions a list shows: joined or not, hidden or not, and optionally only those in a list variable.</summary>
[Serializable]
public sealed class FilterFactions
{
    /// <summary>
    /// Values are separate bits, so Inactive | Active (3) shows both groups.
    /// </summary>
    [Flags]
    public enum StateFlags
    {
        /// <summary>Factions the member has not joined.</summary>
        Inactive = 1,

        /// <summary>Factions the member has joined.</summary>
        Active = 2,
    }

    public enum Filter
    {
        None = 0,
        InLocalList = 1,
        InGlobalList = 2,
    }

    [Serialized] private StateFlags m_Show = StateFlags.Active;
    [Serialized] private bool m_ShowHidden;
    [Serialized] private Filter m_Filter = Filter.None;
    [Serialized] private LocalListVariables? m_LocalList;
    [Serialized] private GlobalListVariables? m_GlobalList;

    public FilterFactions()
    {
    }

    public FilterFactions(StateFlags show, bool showHidden = false, Filter filter = Filter.None,
        LocalListVariables? localList = null, GlobalListVariables? globalList = null)
    {
        m_Show = show;
        m_ShowHidden = showHidden;
        m_Filter = filter;
        m_LocalList = localList;
        m_GlobalList = globalList;
    }

    /// <summary>Read and written without rebuilding any list.</summary>
    public StateFlags Show
    {
        get => m_Show;
        set => m_Show = value;
    }

    public bool Check(Faction? faction, Member? member)
    {
        if (!faction.IsPresent()) return false;
        // Without a member there is no membership to test, so Show is skipped.
        if (member.IsPresent())
        {
            var wanted = member.IsInFaction(faction) ? StateFlags.Active : StateFlags.Inactive;
            // With Show at Active (2), a faction not joined gives wanted = 1, and 2 & 1 is 0, so
            // it is rejected.
            if ((m_Show & wanted) == 0) return false;
        }
        if (faction.Type == FactionType.Hidden && !m_ShowHidden) return false;
        // A chosen list that is missing rejects the faction instead of letting it through.
        return m_Filter switch
        {
            Filter.None => true,
            Filter.InLocalList => m_LocalList.IsPresent() && m_LocalList.Contains(faction),
            Filter.InGlobalList => m_GlobalList.IsPresent() && m_GlobalList.Contains(faction),
            _ => false,
        };
    }
}
