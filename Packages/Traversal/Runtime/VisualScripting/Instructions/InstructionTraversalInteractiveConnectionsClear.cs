/*
 * Empties the connection list of the interactive traverse found on the configured object. The list
 * is cleared in place rather than replaced, so other holders of the same list see it empty too.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Traverse Interactive clear Connections")]
[Category("Traversal/Connections/Traverse Interactive clear Connections")]
[Description("Clears all connections from a Traverse Interactive")]
[Image(typeof(IconTraverseInteractive), 11, typeof(IconOverlayMinus))]
[Keywords("Connect")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalInteractiveConnectionsClear : Instruction
{
    [Serialized] private PropertyGetGameObject m_TraverseInteractive = GetGameObjectInstance.Create();

    public InstructionTraversalInteractiveConnectionsClear()
    {
    }

    public InstructionTraversalInteractiveConnectionsClear(PropertyGetGameObject traverseInteractive)
    {
        m_TraverseInteractive = traverseInteractive;
    }

    public override string Title => $"Clear connections from {m_TraverseInteractive}";

    protected override InstructionTask Run(Args args)
    {
        // When the component is missing, the ?. skips the rest of the chain, so Connections is not
        // read and the instruction still ends normally.
        m_TraverseInteractive.Get(args).Get<TraverseInteractive>()?.Connections.Clear();
        return DefaultResult;
    }
}
