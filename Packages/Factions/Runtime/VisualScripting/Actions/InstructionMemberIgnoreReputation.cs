/*
 * Writes a fixed flag onto the member found at run time. The flag is a plain serialized bool
 * rather than a getter, so it is the same at each run, while the target may differ from run to
 * run.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Set Member Ignore Reputation")]
[Category("Factions/Set Member Ignore Reputation")]
[Description("Sets whether a Member's stances ignore reputation points")]
[Image(typeof(IconFactionMember), 9, typeof(IconOverlayCross))]
[Keywords("Faction", "Member", "Reputation", "Ignore")]
[Parameter("Target", "The Member that changes")]
[Parameter("Ignore Reputation", "Whether its stances ignore reputation points")]
[Serializable]
public sealed class InstructionMemberIgnoreReputation : Instruction
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    /// <summary>
    /// True by default, so an unconfigured instruction turns the ignoring on; set it to false to
    /// make points count again.
    /// </summary>
    [Serialized] private bool m_IgnoreReputation = true;

    public InstructionMemberIgnoreReputation()
    {
    }

    public InstructionMemberIgnoreReputation(PropertyGetGameObject target, bool ignoreReputation)
    {
        m_Target = target;
        m_IgnoreReputation = ignoreReputation;
    }

    public override string Title => $"Set {m_Target} ignore reputation: {(m_IgnoreReputation ? "True" : "False")}";

    protected override InstructionTask Run(Args args)
    {
        // The null-conditional call makes a missing member a silent no-op.
        FactionReads.MemberOf(m_Target, args)?.SetIgnoreReputation(m_IgnoreReputation);
        return DefaultResult;
    }
}
