/*
 * Fills an interactive's connection list from the traverses found in the scenes. Run resolves the
 * interactive, collects the candidates, keeps those that pass the filter and adds a connection to
 * each, with one distance limit shared by them all. Without an interactive it ends before
 * searching.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Traverse Interactive Auto-Connection")]
[Category("Traversal/Connections/Traverse Interactive Auto-Connection")]
[Description("Automatically generates a list of Connections based on the specified filter")]
[Image(typeof(IconTraverseInteractive), 11, typeof(IconOverlayPlus))]
[Keywords("Connect")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalInteractiveAutoConnection : Instruction
{
    [Serialized] private PropertyGetGameObject m_TraverseInteractive = GetGameObjectInstance.Create();
    /// <summary>
    /// The default of -1 means no distance limit, as does 0, since ConnectionTo only limits values
    /// above 0: 5 gives a connection limited to 5, while -1 gives one with the limit switched off.
    /// </summary>
    [Serialized] private PropertyGetDecimal m_MaxDistance = GetDecimalConstant.Create(-1);
    [Serialized] private ConditionList m_Filter = new();

    public InstructionTraversalInteractiveAutoConnection()
    {
    }

    public InstructionTraversalInteractiveAutoConnection(PropertyGetGameObject traverseInteractive, PropertyGetDecimal maxDistance, ConditionList filter)
    {
        m_TraverseInteractive = traverseInteractive;
        m_MaxDistance = maxDistance;
        m_Filter = filter;
    }

    public override string Title => $"Generate connections for {m_TraverseInteractive}";

    // Appends: existing entries stay, and a rerun lists the passing traverses again. The interactive is a candidate too.
    protected override InstructionTask Run(Args args)
    {
        if (m_TraverseInteractive.Get(args).Get<TraverseInteractive>() is not { } interactive) return DefaultResult;
        float maxDistance = (float)m_MaxDistance.Get(args);

        var traverses = new List<Traverse>();
        Scenes.FindAll(true, traverses);
        foreach (Traverse traverse in traverses)
        {
            // The filter sees the interactive as the first object of the args and the candidate as
            // the second, so its conditions can compare the two; the args are built anew for each
            // candidate.
            if (!m_Filter.Check(new Args(interactive.SceneObject, traverse.SceneObject), CheckMode.And)) continue;
            interactive.Connections.Add(ConnectionTo(traverse, maxDistance));
        }

        return DefaultResult;
    }

    /// <summary>A connection limited to the distance only when it is above 0.</summary>
    internal static Connection ConnectionTo(Traverse traverse, float maxDistance) => new(maxDistance > 0f, maxDistance, traverse);
}
