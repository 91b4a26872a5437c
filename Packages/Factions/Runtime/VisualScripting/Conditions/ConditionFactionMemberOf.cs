/*
 * Resolves a member and a faction at each check and asks the member whether it belongs.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Is Member In Faction")]
[Category("Factions/Is Member In Faction")]
[Description("Checks whether a Member has joined a Faction")]
[Image(typeof(IconFaction), 14)]
[Keywords("Faction", "Member", "Joined", "Belongs")]
[Parameter("Target", "The Member checked")]
[Parameter("Faction", "The Faction it may have joined")]
[Serializable]
public sealed class ConditionFactionMemberOf : Condition
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public ConditionFactionMemberOf()
    {
    }

    public ConditionFactionMemberOf(PropertyGetGameObject target, PropertyGetFaction faction)
    {
        m_Target = target;
        m_Faction = faction;
    }

    public override string Summary => $"{m_Target} in <b>{m_Faction}</b> faction";

    /// <summary>
    /// Without a member the answer is false and the faction is not looked up. An absent faction
    /// does not end the check: it is passed as null, and the member decides.
    /// </summary>
    protected override bool Run(Args args) =>
        FactionReads.MemberOf(m_Target, args) is { } member && member.IsInFaction(m_Faction.Get(args).IfPresent());
}
