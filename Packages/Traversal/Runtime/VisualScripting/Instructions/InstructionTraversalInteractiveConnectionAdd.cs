/*
 * Appends a connection to an interactive traverse's list when the instruction runs. Run resolves
 * both configured objects from the arguments, looks for a TraverseInteractive on one and a
 * Traverse on the other, and leaves the list alone if either is missing. The new entry is built by
 * ConnectionTo, which belongs to the auto-connection instruction.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Traverse Interactive add Connection")]
[Category("Traversal/Connections/Traverse Interactive add Connection")]
[Description("Adds a Traverse to a Traverse Interactive Connection list")]
[Image(typeof(IconTraverseInteractive), 11, typeof(IconOverlayPlus))]
[Keywords("Connect")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalInteractiveConnectionAdd : Instruction
{
    [Serialized] private PropertyGetGameObject m_TraverseInteractive = GetGameObjectInstance.Create();
    [Serialized] private PropertyGetGameObject m_Connection = GetGameObjectInstance.Create();
    [Serialized] private PropertyGetDecimal m_MaxDistance = GetDecimalConstant.Create(-1);

    public InstructionTraversalInteractiveConnectionAdd()
    {
    }

    public InstructionTraversalInteractiveConnectionAdd(PropertyGetGameObject traverseInteractive, PropertyGetGameObject connection, PropertyGetDecimal maxDistance)
    {
        m_TraverseInteractive = traverseInteractive;
        m_Connection = connection;
        m_MaxDistance = maxDistance;
    }

    public override string Title => $"Connect {m_TraverseInteractive} to {m_Connection}";

    protected override InstructionTask Run(Args args)
    {
        if (m_TraverseInteractive.Get(args).Get<TraverseInteractive>() is not { } interactive) return DefaultResult;
        if (m_Connection.Get(args).Get<Traverse>() is not { } traverse) return DefaultResult;

        // The distance is evaluated on each run, once both components are found, and handed on
        // without a range check; the default is -1.
        float maxDistance = (float)m_MaxDistance.Get(args);
        // No search for an existing entry comes first, so running twice with the same pair adds
        // two entries.
        interactive.Connections.Add(InstructionTraversalInteractiveAutoConnection.ConnectionTo(traverse, maxDistance));
        return DefaultResult;
    }
}
