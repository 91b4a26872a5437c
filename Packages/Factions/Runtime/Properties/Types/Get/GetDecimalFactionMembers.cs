/*
 * Turns the faction chosen by a nested getter into a number for decimal fields, by counting the
 * list that the faction's GetMembers returns.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Member Count")]
[Category("Factions/Member Count")]
[Description("Returns the number of Members of a Faction")]
[Image(typeof(IconCharacter), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Member", "Count")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalFactionMembers : PropertyTypeGetDecimal
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetDecimalFactionMembers()
    {
    }

    public GetDecimalFactionMembers(PropertyGetFaction faction)
    {
        m_Faction = faction;
    }

    /// <summary>
    /// A missing faction gives 0, the same as a faction with no members, so the result alone cannot
    /// tell the two apart.
    /// </summary>
    public override double Get(Args args) => m_Faction.Get(args) is { } faction && faction.IsPresent() ? faction.GetMembers().Count : 0;

    public override string String => $"Members of {m_Faction}";

    public static PropertyGetDecimal Create() => new(new GetDecimalFactionMembers());
}
