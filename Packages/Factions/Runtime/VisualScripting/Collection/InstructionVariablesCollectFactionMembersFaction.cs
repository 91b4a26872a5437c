/*
 * Supplies the test for a radius search: a nearby member is kept when it belongs to one chosen
 * faction. The inherited Run evaluates the origin and radii, calls Collect and stores what it
 * returns, even when that is an empty list. Both the candidates and the results live in reused
 * buffers of the base class.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Collect Members")]
[Category("Factions/Collect Members")]
[Description("Collects the Members of a Faction near a point")]
[Image(typeof(IconFaction), 14, typeof(IconOverlayListVariable))]
[Keywords("Faction", "Member", "Collect")]
[Parameter("Origin", "The point the search is around")]
[Parameter("Max Radius", "How far from the origin Members are collected")]
[Parameter("Min Radius", "Members this close to the origin or closer are left out")]
[Parameter("Store In", "The list variable that is filled")]
[Parameter("Faction", "The Faction the collected Members belong to")]
[Serializable]
public sealed class InstructionVariablesCollectFactionMembersFaction : TInstructionVariablesCollect
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public InstructionVariablesCollectFactionMembersFaction()
    {
    }

    public InstructionVariablesCollectFactionMembersFaction(PropertyGetPosition origin, PropertyGetDecimal maxRadius, PropertyGetDecimal minRadius,
        CollectorListVariable storeIn, PropertyGetFaction faction)
        : base(origin, maxRadius, minRadius, storeIn)
    {
        m_Faction = faction;
    }

    protected override string TitleTarget => $"{m_Faction} members";

    public override List<SceneObject> Collect(Args args, Vector3 origin, float maxRadius, float minRadius)
    {
        // Looked up once, before the loop, so each candidate is tested against the same faction.
        // An absent one becomes null and is passed on as such, rather than ending the search.
        var faction = m_Faction.Get(args).IfPresent();
        // Empties the results of the previous run, so a caller must not hold on to an earlier
        // list.
        var results = Results();
        foreach (var candidate in Nearby(origin, maxRadius, minRadius))
        {
            if (candidate.IsInFaction(faction)) results.Add(candidate.SceneObject);
        }
        return results;
    }
}
