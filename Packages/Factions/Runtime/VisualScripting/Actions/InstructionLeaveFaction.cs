/*
 * Removes a member from a faction, resolving both from their getters at each run and completing at
 * once. Whether the member had joined is not checked here; LeaveFaction gets the call either way.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Leave Faction")]
[Category("Factions/Leave Faction")]
[Description("Makes a Member leave a Faction")]
[Image(typeof(IconFaction), 8)]
[Keywords("Faction", "Member", "Leave")]
[Parameter("Target", "The Member that leaves")]
[Parameter("Faction", "The Faction it leaves")]
[Serializable]
public sealed class InstructionLeaveFaction : Instruction
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    /// <summary>
    /// Starts without a faction, so an unconfigured instruction finds none to leave and does
    /// nothing.
    /// </summary>
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public InstructionLeaveFaction()
    {
    }

    public InstructionLeaveFaction(PropertyGetGameObject target, PropertyGetFaction faction)
    {
        m_Target = target;
        m_Faction = faction;
    }

    public override string Title => $"{m_Target} Leave Faction {m_Faction}";

    protected override InstructionTask Run(Args args)
    {
        // Both patterns must match before anything is called, and a missing member skips the
        // faction lookup.
        if (FactionReads.MemberOf(m_Target, args) is { } member && m_Faction.Get(args).IfPresent() is { } faction)
        {
            member.LeaveFaction(faction);
        }
        return DefaultResult;
    }
}
