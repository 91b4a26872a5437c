/*
 * Adds a member to a faction with starting points read at run time. Unlike an instruction that
 * returns its default result, Run is asynchronous: it joins first and then waits one frame, but
 * returns without that wait when the member or the faction is absent.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Join Faction")]
[Category("Factions/Join Faction")]
[Description("Joins a Member to a Faction with some initial reputation points")]
[Image(typeof(IconFaction), 9)]
[Keywords("Faction", "Member", "Join")]
[Parameter("Target", "The Member that joins")]
[Parameter("Faction", "The Faction it joins")]
[Parameter("Initial Points", "The reputation points it starts with")]
[Serializable]
public sealed class InstructionJoinFaction : Instruction
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    /// <summary>
    /// Starts at 0 points unless configured otherwise.
    /// </summary>
    [Serialized] private PropertyGetInteger m_InitialPoints = GetDecimalInteger.Create(0);

    public InstructionJoinFaction()
    {
    }

    public InstructionJoinFaction(PropertyGetGameObject target, PropertyGetFaction faction, PropertyGetInteger initialPoints)
    {
        m_Target = target;
        m_Faction = faction;
        m_InitialPoints = initialPoints;
    }

    public override string Title => $"{m_Target} Join Faction {m_Faction}";

    // Completes on the next frame, so the list's next instruction sees the join settled.
    protected override async InstructionTask Run(Args args)
    {
        // An absent member ends the run silently, before the faction is looked up, so the warning
        // below appears only when a member was found.
        if (FactionReads.MemberOf(m_Target, args) is not { } member) return;
        if (m_Faction.Get(args).IfPresent() is not { } faction)
        {
            Log.Warning($"Couldn't find faction in {m_Faction}.");
            return;
        }

        // The points are read only after both lookups succeed, and go through KeyText.Points to
        // become the value that JoinFaction takes.
        member.JoinFaction(faction, KeyText.Points(m_InitialPoints.Get(args)), true);
        await NextFrame();
    }
}
