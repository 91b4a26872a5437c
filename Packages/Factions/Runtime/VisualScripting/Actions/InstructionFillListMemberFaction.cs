/*
 * Copies the scene objects of a faction's members into a list variable. Run gathers them in a
 * private buffer, hands that to the collector and empties it again, so one buffer serves every
 * run.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Fill List with Members")]
[Category("Factions/Fill List with Members")]
[Description("Fills a list variable with the Members of a Faction")]
[Image(typeof(IconFaction), 9, typeof(IconOverlayListVariable))]
[Keywords("Faction", "Member", "List", "Fill")]
[Parameter("Faction", "The Faction whose Members are listed")]
[Parameter("Store In", "The list variable that is filled")]
[Serializable]
public sealed class InstructionFillListMemberFaction : Instruction
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private CollectorListVariable m_StoreIn = new();

    /// <summary>
    /// Scratch space for a single run and not serialized; it holds nothing between completed runs.
    /// </summary>
    [NonSerialized] private readonly List<object?> m_Values = new();

    public InstructionFillListMemberFaction()
    {
    }

    public InstructionFillListMemberFaction(PropertyGetFaction faction, CollectorListVariable storeIn)
    {
        m_Faction = faction;
        m_StoreIn = storeIn;
    }

    public override string Title => $"Fill {m_StoreIn} with {m_Faction} members";

    protected override InstructionTask Run(Args args)
    {
        // Without a faction the list variable is left as it was, not emptied.
        if (m_Faction.Get(args).IfPresent() is not { } faction) return DefaultResult;

        // Clears whatever a run that ended in an exception may have left behind.
        m_Values.Clear();
        foreach (var member in faction.GetMembers()) m_Values.Add(member.SceneObject);
        m_StoreIn.Fill(args, m_Values);
        // Drops the references so the buffer does not keep scene objects alive; Fill must have
        // taken its values by now.
        m_Values.Clear();
        return DefaultResult;
    }
}
