/*
 * Resolves a member and a faction through two nested getters and leaves reading the points for
 * that pair to FactionReads. Left unconfigured, it asks about the player and no faction.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Reputation Points")]
[Category("Factions/Reputation Points")]
[Description("Returns the reputation points of a Member with a Faction")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Member", "Reputation", "Points")]
[Serializable]
public sealed class GetDecimalReputationPoints : PropertyTypeGetDecimal
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetDecimalReputationPoints()
    {
    }

    public GetDecimalReputationPoints(PropertyGetGameObject member, PropertyGetFaction faction)
    {
        m_Member = member;
        m_Faction = faction;
    }

    /// <summary>
    /// The lookup's second out value is not needed here and is discarded. A failed lookup gives 0,
    /// which reads the same as a member whose points are 0.
    /// </summary>
    public override double Get(Args args) => FactionReads.Points(m_Member, m_Faction, args, out var points, out _) ? points : 0;

    public override string String => $"{m_Member} Reputation Points from {m_Faction}";

    public static PropertyGetDecimal Create() => new(new GetDecimalReputationPoints());
}
