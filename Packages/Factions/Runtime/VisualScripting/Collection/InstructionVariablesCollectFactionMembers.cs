/*
 * Supplies the test for a radius search: a nearby member is kept when its status towards one
 * chosen member passes a comparison. The base class reads the origin and radii, calls Collect and
 * copies the returned list into the list variable. Collect draws on two buffers of the base class,
 * one for candidates and one for results, so its list is valid only until the next run.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Collect Members Status")]
[Category("Factions/Collect Members Status")]
[Description("Collects the Members near a point whose status towards a target Member matches")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayListVariable))]
[Keywords("Faction", "Member", "Status", "Collect")]
[Parameter("Origin", "The point the search is around")]
[Parameter("Max Radius", "How far from the origin Members are collected")]
[Parameter("Min Radius", "Members this close to the origin or closer are left out")]
[Parameter("Store In", "The list variable that is filled")]
[Parameter("Towards", "The Member the status is towards")]
[Parameter("Status", "The status comparison each Member passes")]
[Serializable]
public sealed class InstructionVariablesCollectFactionMembers : TInstructionVariablesCollect
{
    [Serialized] private PropertyGetGameObject m_Towards = GetGameObjectPlayer.Create();
    /// <summary>
    /// Compares for equality unless configured otherwise.
    /// </summary>
    [Serialized] private CompareFactionStatus m_Status = new(CompareFactionStatus.Comparison.Equals);

    public InstructionVariablesCollectFactionMembers()
    {
    }

    public InstructionVariablesCollectFactionMembers(PropertyGetPosition origin, PropertyGetDecimal maxRadius, PropertyGetDecimal minRadius,
        CollectorListVariable storeIn, PropertyGetGameObject towards, CompareFactionStatus status)
        : base(origin, maxRadius, minRadius, storeIn)
    {
        m_Towards = towards;
        m_Status = status;
    }

    protected override string TitleTarget => $"Members {m_Status}";

    public override List<SceneObject> Collect(Args args, Vector3 origin, float maxRadius, float minRadius)
    {
        // Resolved once for the whole search. It may be null, and the candidates are then still
        // compared, with a null target, rather than the search ending.
        var target = FactionReads.MemberOf(m_Towards, args);
        var results = Results();
        // With the default radii of 5 and 0.01, a member 3 units away is tested and one exactly at
        // the origin is not.
        foreach (var candidate in Nearby(origin, maxRadius, minRadius))
        {
            // The direction is from the candidate to the target, not the reverse. The target is
            // not filtered out, so within range it is tested against itself.
            if (m_Status.Match(candidate.HighestStatusToMember(target).Key)) results.Add(candidate.SceneObject);
        }
        return results;
    }
}
