/*
 * Resolves a member and a faction through two nested getters and leaves the threshold lookup for
 * that pair to FactionReads. Left unconfigured, it asks about the player and no faction.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Reputation Next Threshold")]
[Category("Factions/Reputation Next Threshold")]
[Description("Returns the reputation points a Member needs for the next threshold of a Faction")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayBar))]
[Keywords("Faction", "Member", "Reputation", "Threshold")]
[Serializable]
public sealed class GetDecimalReputationNextThreshold : PropertyTypeGetDecimal
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetDecimalReputationNextThreshold()
    {
    }

    public GetDecimalReputationNextThreshold(PropertyGetGameObject member, PropertyGetFaction faction)
    {
        m_Member = member;
        m_Faction = faction;
    }

    /// <summary>
    /// The out value counts only when the lookup reports true. Otherwise the result is 0, so a
    /// caller that must tell 'no threshold' from a number has to use the lookup's own result.
    /// </summary>
    public override double Get(Args args) => FactionReads.NextThreshold(m_Member, m_Faction, args, out var threshold) ? threshold : 0;

    public override string String => $"{m_Member} reputation next threshold towards {m_Faction}";

    public static PropertyGetDecimal Create() => new(new GetDecimalReputationNextThreshold());
}
