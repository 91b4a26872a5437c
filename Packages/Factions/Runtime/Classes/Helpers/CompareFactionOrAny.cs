/*
 * Decides whether a faction passes a filter. Both Match overloads accept at once under Any,
 * without running the getter; otherwise they resolve the wanted faction through the Get of the
 * same argument type and let Same compare the two.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>A faction filter: any faction (none included), or the one a getter yields.</summary>
[Serializable]
public sealed class CompareFactionOrAny
{
    public enum Option
    {
        Any = 0,
        Specific = 1,
    }

    [Serialized] private Option m_Option = Option.Any;
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public CompareFactionOrAny()
    {
    }

    public CompareFactionOrAny(PropertyGetFaction faction)
    {
        // Without this the option would stay Any and Match would not consult the given getter.
        m_Option = Option.Specific;
        m_Faction = faction;
    }

    public bool Any => m_Option == Option.Any;

    /// <summary>Specific matches only a present faction equal to the getter's present faction.</summary>
    public bool Match(Faction? faction, Args args) => Any || (faction.IsPresent() && Same(faction, Get(args)));

    public bool Match(Faction? faction, SceneObject? target) => Any || (faction.IsPresent() && Same(faction, Get(target)));

    /// <summary>
    /// A null getter yields null, which Same rejects, so a Specific filter without a faction
    /// matches nothing.
    /// </summary>
    public Faction? Get(Args args) => m_Faction?.Get(args);

    public Faction? Get(SceneObject? target) => m_Faction?.Get(target);

    public override string ToString() => Any ? "Any" : m_Faction?.ToString() ?? "(none)";

    private static bool Same(Faction faction, Faction? wanted) => wanted.IsPresent() && wanted.Equals(faction);
}
