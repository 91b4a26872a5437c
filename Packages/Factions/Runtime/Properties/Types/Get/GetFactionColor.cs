/*
 * Supplies a faction's colour to colour fields, with the faction itself chosen by a nested getter.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Color")]
[Category("Factions/Faction Color")]
[Description("Returns the color of a Faction")]
[Image(typeof(IconFaction), 10)]
[Keywords("Faction", "Color", "Read")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionColor : PropertyTypeGetColor
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetFactionColor()
    {
    }

    public GetFactionColor(PropertyGetFaction faction)
    {
        m_Faction = faction;
    }

    /// <summary>
    /// The same args pick the faction and are passed on to its GetColor. White is the fallback for
    /// a missing faction, so it does not prove that a faction was found.
    /// </summary>
    public override Color Get(Args args) => m_Faction.Get(args) is { } faction && faction.IsPresent() ? faction.GetColor(args) : Color.white;

    public override string String => $"{m_Faction} Color";

    public static PropertyGetColor Create() => new(new GetFactionColor());
}
