/*
 * Takes a traverse out of an interactive traverse's connection list. Run needs a
 * TraverseInteractive on the first object and a Traverse on the second, then scans the list and
 * deletes matches in place. Nothing changes when either component is missing or no entry matches.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Traverse Interactive remove Connection")]
[Category("Traversal/Connections/Traverse Interactive remove Connection")]
[Description("Removes a Traverse from a Traverse Interactive Connection list")]
[Image(typeof(IconTraverseInteractive), 11, typeof(IconOverlayMinus))]
[Keywords("Connect")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalInteractiveConnectionRemove : Instruction
{
    [Serialized] private PropertyGetGameObject m_TraverseInteractive = GetGameObjectInstance.Create();
    [Serialized] private PropertyGetGameObject m_Connection = GetGameObjectInstance.Create();

    public InstructionTraversalInteractiveConnectionRemove()
    {
    }

    public InstructionTraversalInteractiveConnectionRemove(PropertyGetGameObject traverseInteractive, PropertyGetGameObject connection)
    {
        m_TraverseInteractive = traverseInteractive;
        m_Connection = connection;
    }

    public override string Title => $"Remove {m_Connection} from {m_TraverseInteractive}";

    // Every entry to the traverse goes, duplicates included.
    protected override InstructionTask Run(Args args)
    {
        if (m_TraverseInteractive.Get(args).Get<TraverseInteractive>() is not { } interactive) return DefaultResult;
        if (m_Connection.Get(args).Get<Traverse>() is not { } traverse) return DefaultResult;

        List<Connection> connections = interactive.Connections;
        // Counting down keeps RemoveAt from skipping entries: with matches at 1 and 2, removing 2
        // first leaves 1 in place, while counting up would shift the second match to an index
        // already passed.
        for (int i = connections.Count - 1; i >= 0; i--)
        {
            // The target alone is compared, so an entry's distance plays no part; the ?. lets a
            // null entry be compared without throwing.
            if (connections[i]?.Traverse == traverse) connections.RemoveAt(i);
        }

        return DefaultResult;
    }
}
