/*
 * Passes a member and a faction property to FactionReads.NextThreshold and returns the threshold
 * it reports as culture-independent text.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Reputation Next Threshold")]
[Category("Factions/Reputation Next Threshold")]
[Description("Returns, as text, the reputation points a Member needs for the next threshold of a Faction")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayBar))]
[Keywords("Faction", "Member", "Reputation", "Threshold")]
[Serializable]
public sealed class GetStringReputationNextThreshold : PropertyTypeGetString
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetStringReputationNextThreshold()
    {
    }

    public GetStringReputationNextThreshold(PropertyGetGameObject member, PropertyGetFaction faction)
    {
        m_Member = member;
        m_Faction = faction;
    }

    /// <summary>
    /// The bool result separates no answer from a number: false gives empty text, while a threshold
    /// of 0 still gives "0". The invariant culture keeps the text the same on every machine, and
    /// with no format string the number is not rounded to a whole one here.
    /// </summary>
    public override string Get(Args args) =>
        FactionReads.NextThreshold(m_Member, m_Faction, args, out var threshold) ? threshold.ToString(CultureInfo.InvariantCulture) : "";

    public override string String => $"{m_Member} reputation next threshold towards {m_Faction}";

    public static PropertyGetString Create() => new(new GetStringReputationNextThreshold());
}
