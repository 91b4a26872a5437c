/*
 * Moves a faction from a getter to a setter, both given the same arguments. The default setter is
 * the none setter, so a destination has to be configured.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Set Faction")]
[Category("Factions/Set Faction")]
[Description("Stores a Faction in a variable")]
[Image(typeof(IconFaction), 11)]
[Keywords("Faction", "Variable", "Set")]
[Parameter("Set", "Where the Faction is stored")]
[Parameter("From", "The Faction stored")]
[Serializable]
public sealed class InstructionSetFaction : Instruction
{
    [Serialized] private PropertySetFaction m_Set = SetFactionNone.Create();
    [Serialized] private PropertyGetFaction m_From = GetFactionInstance.Create(null);

    public InstructionSetFaction()
    {
    }

    public InstructionSetFaction(PropertySetFaction set, PropertyGetFaction from)
    {
        m_Set = set;
        m_From = from;
    }

    public override string Title => $"Set {m_Set} = {m_From}";

    protected override InstructionTask Run(Args args)
    {
        // The source is read first and passed on without a presence check, so an absent faction
        // reaches the setter too instead of ending the run.
        m_Set.Set(m_From.Get(args), args);
        return DefaultResult;
    }
}
