/*
 * Reads a member's current points with a faction, passes them through a configurable change and
 * writes the result back. The target and the faction are both resolved at each run, and the
 * instruction finishes at once without waiting a frame.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Change Faction Points")]
[Category("Factions/Change Faction Points")]
[Description("Changes the reputation points of a Member with a Faction it has joined")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Member", "Reputation", "Points", "Change")]
[Parameter("Target", "The Member whose points change")]
[Parameter("Faction", "The Faction the points are with")]
[Parameter("Change", "How the current points change")]
[Serializable]
public sealed class InstructionChangeFactionPoints : Instruction
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private ChangeInteger m_Change = new(1);

    public InstructionChangeFactionPoints()
    {
    }

    /// <summary>
    /// Keeps the change set by the field initializer; the longer constructor chains to this one and
    /// then replaces it.
    /// </summary>
    public InstructionChangeFactionPoints(PropertyGetGameObject target, PropertyGetFaction faction)
    {
        m_Target = target;
        m_Faction = faction;
    }

    public InstructionChangeFactionPoints(PropertyGetGameObject target, PropertyGetFaction faction, ChangeInteger change) : this(target, faction)
    {
        m_Change = change;
    }

    public override string Title => $"{m_Target} [{m_Faction} Faction Points] {m_Change}";

    // The member ignores points with a faction it has not joined, and caps them at the faction's maximum.
    protected override InstructionTask Run(Args args)
    {
        // The faction is looked up only once a member is found. If either is absent, the run does
        // nothing and still completes normally.
        if (FactionReads.MemberOf(m_Target, args) is { } member && m_Faction.Get(args).IfPresent() is { } faction)
        {
            // The change is worked out from the points held at this moment, so running the
            // instruction twice applies it to the already changed points.
            member.SetReputationPoints(faction, m_Change.Get(member.GetReputationPoints(faction), args));
        }
        return DefaultResult;
    }
}
