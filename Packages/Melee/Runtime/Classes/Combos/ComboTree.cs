using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// A tree of combo nodes. While a combo runs at a node, its any-time roots are tried before its children;
/// node ids are unique per tree and unrelated between trees, so another tree's id names nothing here.
/// </summary>
[Serializable]
public sealed class ComboTree : TSerializableTree<ComboItem>
{
    private enum Test
    {
        Charge,
        ExecuteTap,
    }

    public ChargeMatch MatchCharge(int previousComboId, Input input, Args args) =>
        new(previousComboId, Match(previousComboId, Test.Charge, input, args));

    public int MatchExecuteTap(int previousComboId, Input input, Args args) =>
        Match(previousComboId, Test.ExecuteTap, input, args);

    /// <summary>Tests only the given node: the charge being held, or the node whose skill runs.</summary>
    public int MatchExecuteCharge(int currentComboId, Input input, float chargeDuration, Args args) =>
        Get(currentComboId) is { } node && node.CheckConsumeExecuteCharge(input, chargeDuration, args) &&
        node.CheckConditions(args)
            ? currentComboId
            : NONE;

    public IReadOnlyList<int> GetCandidates(int previousComboId) =>
        previousComboId == NONE ? RootIds : Children(previousComboId);

    public bool IsRoot(int nodeId) => Contains(nodeId) && Parent(nodeId) == NONE;

    /// <summary>The key, mode and timing of every ancestor, the root first and the node's parent last.</summary>
    public ComboItemParent[] GetParentData(int comboId)
    {
        var parents = new List<ComboItemParent>();
        for (int id = Parent(comboId); id != NONE; id = Parent(id))
        {
            ComboItem node = Get(id)!;
            parents.Add(new ComboItemParent(node.Key, node.Mode, node.When));
        }

        parents.Reverse();
        return parents.ToArray();
    }

    public override void OnBeforeSerialize()
    {
        if (!Application.IsReloadingCode)
            foreach (int root in RootIds)
                Get(root)?.OnBeforeSerializeRoot();
        base.OnBeforeSerialize();
    }

    // Any-time roots first (only while a combo runs), then the roots or the running node's children.
    private int Match(int previousComboId, Test test, Input input, Args args)
    {
        if (previousComboId != NONE)
        {
            IReadOnlyList<int> roots = RootIds;
            for (int i = 0; i < roots.Count; i++)
            {
                int root = roots[i];
                if (root == previousComboId) continue;
                if (Get(root) is not { When: MeleeExecute.AnyTime } node) continue;
                if (Passes(node, test, input, args)) return root;
            }
        }

        IReadOnlyList<int> candidates = GetCandidates(previousComboId);
        for (int i = 0; i < candidates.Count; i++)
            if (Get(candidates[i]) is { } node && Passes(node, test, input, args))
                return candidates[i];
        return NONE;
    }

    // Conditions run only after the node test passed.
    private static bool Passes(ComboItem node, Test test, Input input, Args args) =>
        (test == Test.Charge ? node.CheckConsumeCharge(input, args) : node.CheckConsumeExecuteTap(input, args)) &&
        node.CheckConditions(args);
}
