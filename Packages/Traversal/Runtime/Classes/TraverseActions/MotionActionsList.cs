using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>The named actions of a motion actions asset, looked up by id.</summary>
[Serializable]
public class MotionActionsList : TPolymorphicList<MotionActionsItem>
{
    [Polymorphic] private MotionActionsItem?[] m_Actions = [new MotionActionsItem()];

    // Built at the first lookup and kept: the asset is shared, its items fixed at run time.
    [NonSerialized] private Dictionary<IdString, MotionActionsItem>? m_ActionsMap;

    public MotionActionsList()
    {
    }

    internal MotionActionsList(params MotionActionsItem?[] actions)
    {
        m_Actions = actions;
    }

    public override int Length => m_Actions?.Length ?? 0;

    public MotionActionsItem? Get(IdString actionId) => Map.GetValueOrDefault(actionId);

    public bool Contains(IdString actionId) => Map.ContainsKey(actionId);

    private Dictionary<IdString, MotionActionsItem> Map => m_ActionsMap ??= IdIndex.Build(m_Actions, item => item.Id);
}
