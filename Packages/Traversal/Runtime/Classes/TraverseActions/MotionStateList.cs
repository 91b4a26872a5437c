using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>The named motion states of a motion actions asset, looked up by id.</summary>
[Serializable]
public class MotionStateList : TPolymorphicList<MotionStateItem>
{
    [Polymorphic] private MotionStateItem?[] m_States = [new MotionStateItem()];

    // Built at the first lookup and kept: the asset is shared, its items fixed at run time.
    [NonSerialized] private Dictionary<IdString, MotionStateItem>? m_StateMap;

    public MotionStateList()
    {
    }

    internal MotionStateList(params MotionStateItem?[] states)
    {
        m_States = states;
    }

    public override int Length => m_States?.Length ?? 0;

    public MotionStateItem? Get(IdString stateId) => Map.GetValueOrDefault(stateId);

    public bool Contains(IdString stateId) => Map.ContainsKey(stateId);

    private Dictionary<IdString, MotionStateItem> Map => m_StateMap ??= IdIndex.Build(m_States, item => item.Id);
}
