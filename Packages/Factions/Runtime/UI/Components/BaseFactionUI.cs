using Engine;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>The base of the faction interface components: the member and faction a panel shows.</summary>
public abstract class BaseFactionUI : Component
{
    [NonSerialized] private Member? m_Member;
    [NonSerialized] private Faction? m_Faction;

    public Member? Member
    {
        get => m_Member;
        set => m_Member = value;
    }

    public Faction? Faction
    {
        get => m_Faction;
        set => m_Faction = value;
    }
}
