using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A condition list checked in place: conditions keep no per-run state, so no runner is needed.</summary>
[Serializable]
public sealed class RunConditionsList
{
    [Serialized] private ConditionList m_Conditions;

    public RunConditionsList(params Condition[] conditions)
    {
        m_Conditions = new ConditionList(conditions);
    }

    public int Length => m_Conditions?.Length ?? 0;

    /// <summary>An empty list passes in both modes.</summary>
    public bool Check(Args args, CheckMode mode = CheckMode.And) => m_Conditions?.Check(args, mode) ?? true;

    public override string ToString() => m_Conditions?.ToString() ?? "(none)";
}
