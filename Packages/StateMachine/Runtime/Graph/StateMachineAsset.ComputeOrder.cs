/*
 * Gives each node a computeOrder derived from its links, by one of two algorithms.
 * UpdateComputeOrder resets the orders and the shared working collections, collects the nodes
 * without outputs in graphOutputs, then runs the chosen pass. The depth-first pass marks cycles
 * and what they feed, then numbers the rest in topological order. The breadth-first pass gives a
 * node one more than the sum of its inputs' orders.
 */
using Engine;

namespace Orvanta.StateMachine.Runtime;

// Editor processing order; nothing at run time reads computeOrder.
public partial class StateMachineAsset
{
    public void UpdateComputeOrder(ComputeOrderType type = ComputeOrderType.DepthFirst)
    {
        if (nodes.Count == 0)
            return;
        var live = nodes.ToList();
        graphOutputs.Clear();
        foreach (var node in live)
        {
            // The reset matters to the depth-first pass, which skips nodes that hold
            // loopComputeOrder; a mark left from an earlier run would keep a node unnumbered after
            // its cycle was gone.
            node.computeOrder = 0;
            if (node.GetOutputNodes().Count == 0)
                graphOutputs.Add(node);
        }
        computeOrderDictionary.Clear();
        infiniteLoopTracker.Clear();

        switch (type)
        {
            case ComputeOrderType.DepthFirst:
                UpdateComputeOrderDepthFirst(live);
                break;
            case ComputeOrderType.BreadthFirst:
                foreach (var node in live)
                    UpdateComputeOrderBreadthFirst(0, node);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }

    private static void UpdateComputeOrderDepthFirst(List<BaseNode> live)
    {
        // Nodes on or behind a cycle cannot be ordered.
        var marks = new Dictionary<BaseNode, int>();   // 0 white, 1 grey, 2 black
        var cyclic = new List<BaseNode>();
        foreach (var node in live)
            FindCycles(node, marks, cyclic);
        foreach (var node in cyclic)
            MarkLoop(node, new HashSet<BaseNode>());

        var sorted = new List<BaseNode>();
        var visited = new HashSet<BaseNode>();
        foreach (var node in live)
            TopologicalVisit(node, visited, sorted);

        // Numbers advance only for nodes that receive one. If A, B, C are sorted and B is looped,
        // A gets 0, B keeps loopComputeOrder and C gets 1.
        var order = 0;
        foreach (var node in sorted)
        {
            if (node.computeOrder == loopComputeOrder)
                continue;
            node.computeOrder = node.canProcess ? order++ : invalidComputeOrder;
        }
    }

    /// <summary>
    /// Walks the inputs depth first. A grey input is still on the current path, so the link closes
    /// a cycle. If A and B feed each other and the walk starts at A, both turn grey, B finds A
    /// grey, and B is recorded.
    /// </summary>
    private static void FindCycles(BaseNode node, Dictionary<BaseNode, int> marks, List<BaseNode> cyclic)
    {
        if (marks.GetValueOrDefault(node) != 0)
            return;
        marks[node] = 1;
        foreach (var input in node.GetInputNodes())
        {
            var mark = marks.GetValueOrDefault(input);
            if (mark == 1)
            {
                if (!cyclic.Contains(node))
                    cyclic.Add(node);
            }
            else if (mark == 0)
            {
                FindCycles(input, marks, cyclic);
            }
        }
        marks[node] = 2;
    }

    /// <summary>
    /// Follows outputs from a recorded node, which reaches the rest of its cycle and the nodes fed
    /// by it. The seen set ends the walk when the cycle comes round again.
    /// </summary>
    private static void MarkLoop(BaseNode node, HashSet<BaseNode> seen)
    {
        if (!seen.Add(node))
            return;
        node.computeOrder = loopComputeOrder;
        foreach (var output in node.GetOutputNodes())
            MarkLoop(output, seen);
    }

    /// <summary>
    /// Adds a node after its inputs, which gives the topological order. Within a cycle the visited
    /// set cuts the recursion short; the order there does not matter, because looped nodes are
    /// skipped during numbering.
    /// </summary>
    private static void TopologicalVisit(BaseNode node, HashSet<BaseNode> visited, List<BaseNode> sorted)
    {
        if (!visited.Add(node))
            return;
        foreach (var input in node.GetInputNodes())
            TopologicalVisit(input, visited, sorted);
        sorted.Add(node);
    }

    /// <summary>
    /// A node without inputs gets 1. If A has none, B takes A, and C takes A and B, the orders are
    /// 1, 2 and 1 + 2 + 1 = 4. A node thus ranks above its inputs, but numbers can have gaps and
    /// unrelated nodes can share one.
    /// </summary>
    private int UpdateComputeOrderBreadthFirst(int depth, BaseNode node)
    {
        if (depth > maxComputeOrderDepth)
        {
            Log.Error("Recursion error while updating compute order");
            return invalidComputeOrder;
        }
        if (computeOrderDictionary.TryGetValue(node, out var known))
            return known;
        // Add fails when the node is still being computed further up the path, which means a
        // cycle. The invalid result passes back up to that node, whose own call then stores it.
        if (!infiniteLoopTracker.Add(node))
            return invalidComputeOrder;

        var order = invalidComputeOrder;
        if (node.canProcess)
        {
            order = 0;
            foreach (var input in node.GetInputNodes())
            {
                var inputOrder = UpdateComputeOrderBreadthFirst(depth + 1, input);
                if (inputOrder == invalidComputeOrder)
                {
                    order = invalidComputeOrder;
                    break;
                }
                order += inputOrder;
            }
            if (order != invalidComputeOrder)
                order++;
        }
        // The tracker must hold only the current path. The result is cached even when invalid, so
        // an input shared by several nodes is worked out once.
        infiniteLoopTracker.Remove(node);
        node.computeOrder = order;
        computeOrderDictionary[node] = order;
        return order;
    }
}
