/*
 * Passes a member and a faction property to FactionReads.Points and returns the points it reports
 * as culture-independent whole-number text.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Reputation Points")]
[Category("Factions/Reputation Points")]
[Description("Returns, as text, the reputation points of a Member with a Faction")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Member", "Reputation", "Points")]
[Serializable]
public sealed class GetStringReputationPoints : PropertyTypeGetString
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetStringReputationPoints()
    {
    }

    public GetStringReputationPoints(PropertyGetGameObject member, PropertyGetFaction faction)
    {
        m_Member = member;
        m_Faction = faction;
    }

    /// <summary>
    /// The "0" format drops decimals by rounding, so 12.6 would read "13", and still prints zero as
    /// "0". Empty text therefore means only that Points returned false. The second out value is not
    /// needed for this text and is discarded.
    /// </summary>
    public override string Get(Args args) =>
        FactionReads.Points(m_Member, m_Faction, args, out var points, out _) ? points.ToString("0", CultureInfo.InvariantCulture) : "";

    public override string String => $"{m_Member} Reputation Points from {m_Faction}";

    public static PropertyGetString Create() => new(new GetStringReputationPoints());
}
