/*
 * Sets the stance of one faction towards another and, when asked, the same stance in return. Both
 * factions are resolved before either is changed, so a missing one leaves both untouched.
 * Relationships are directional, which is why the return direction needs a call of its own.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Set Faction Status")]
[Category("Factions/Set Faction Status")]
[Description("Sets the relationship status of a Faction towards another Faction, and optionally back")]
[Image(typeof(IconFaction), 10, typeof(IconOverlayTick))]
[Keywords("Faction", "Status", "Relationship", "Set")]
[Parameter("Faction", "The Faction whose relationship changes")]
[Parameter("Towards", "The Faction the relationship is towards")]
[Parameter("Status", "The new status")]
[Parameter("Change Both Ways", "Whether the other Faction gets the same status back")]
[Serializable]
public sealed class InstructionSetFactionStatus : Instruction
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private PropertyGetFaction m_Towards = GetFactionInstance.Create(null);
    /// <summary>
    /// The key of the stance, picked through the FactionStance attribute and passed on without a
    /// check here.
    /// </summary>
    [Serialized] [FactionStance] private string m_Status = "";
    /// <summary>
    /// On by default, so an unconfigured instruction changes both directions.
    /// </summary>
    [Serialized] private PropertyGetBool m_ChangeBothWays = GetBoolValue.Create(true);

    public InstructionSetFactionStatus()
    {
    }

    public InstructionSetFactionStatus(PropertyGetFaction faction, PropertyGetFaction towards, string status, PropertyGetBool changeBothWays)
    {
        m_Faction = faction;
        m_Towards = towards;
        m_Status = status;
        m_ChangeBothWays = changeBothWays;
    }

    public override string Title => $"Set status of <b>{m_Faction}</b> towards <b>{m_Towards}</b> to {m_Status}";

    // Each direction reports its change, also when the stance was already in place.
    protected override InstructionTask Run(Args args)
    {
        // The second faction is looked up only if the first is present.
        if (m_Faction.Get(args).IfPresent() is not { } faction || m_Towards.Get(args).IfPresent() is not { } towards) return DefaultResult;

        faction.SetRelationshipStatus(towards, m_Status);
        // Read after the first direction is set, so a getter that depends on that stance sees the
        // new one. With A, B and true, A gets the status towards B and then B towards A; with
        // false, only A changes.
        if (m_ChangeBothWays.Get(args)) towards.SetRelationshipStatus(faction, m_Status);
        return DefaultResult;
    }
}
