using System.Text;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>Conditions combined with And or Or, evaluated in order until one decides the result.</summary>
[Serializable]
public sealed class ConditionList : TPolymorphicList<Condition>
{
    [Polymorphic] private Condition?[]? m_Conditions;

    public ConditionList()
    {
        m_Conditions = Array.Empty<Condition?>();
    }

    public ConditionList(params Condition[] conditions)
    {
        m_Conditions = conditions;
    }

    public override int Length => Items.Length;

    // Stored data may hold null for the array; treat it as an empty list.
    private Condition?[] Items => m_Conditions ?? Array.Empty<Condition?>();

    public Condition? Get(int index) =>
        index >= 0 && index < Items.Length ? Items[index] : null;

    /// <summary>A list without conditions passes in both modes; missing entries are skipped.</summary>
    public bool Check(Args args, CheckMode mode = CheckMode.And)
    {
        Condition?[] items = Items;
        switch (mode)
        {
            case CheckMode.And:
                foreach (Condition? condition in items)
                {
                    if (condition is not null && !condition.Check(args)) return false;
                }

                return true;

            case CheckMode.Or:
                bool any = false;
                foreach (Condition? condition in items)
                {
                    if (condition is null) continue;
                    if (condition.Check(args)) return true;
                    any = true;
                }

                return !any;

            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (Condition? condition in Items)
        {
            if (condition is null) continue;
            if (text.Length > 0) text.Append(", ");
            text.Append(condition.Title);
        }

        return text.Length > 0 ? text.ToString() : "(none)";
    }
}
