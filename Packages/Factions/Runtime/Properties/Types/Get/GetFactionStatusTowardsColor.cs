/*
 * Resolves two factions, asks the first for its status towards the second and converts that status
 * key into the color of the matching stance.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Status Towards")]
[Category("Factions/Faction Status Color")]
[Description("Returns the color of the status of a Faction towards another Faction")]
[Image(typeof(IconFaction), 10, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Status", "Color")]
[Serializable]
public sealed class GetFactionStatusTowardsColor : PropertyTypeGetColor
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private PropertyGetFaction m_Towards = GetFactionInstance.Create(null);

    public GetFactionStatusTowardsColor()
    {
    }

    public GetFactionStatusTowardsColor(PropertyGetFaction faction, PropertyGetFaction towards)
    {
        m_Faction = faction;
        m_Towards = towards;
    }

    public override Color Get(Args args)
    {
        // White is the fallback only for a missing first faction. The check must come first
        // because the next line calls a method on it.
        if (m_Faction.Get(args) is not { } faction || !faction.IsPresent()) return Color.white;
        // The direction matters: the status is read from m_Faction, not from m_Towards. A missing
        // second faction does not lead to white here; it goes into GetStatusTowards as null, and
        // the key that returns selects the stance.
        return FactionReads.Stance(faction.GetStatusTowards(m_Towards.Get(args).IfPresent())).GetColor(args);
    }

    public override string String => $"{m_Faction} towards {m_Towards} status Color";

    public static PropertyGetColor Create() => new(new GetFactionStatusTowardsColor());
}
