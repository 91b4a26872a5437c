using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>An arithmetic change of a whole number: computed in doubles, then truncated toward zero.</summary>
[Serializable]
public sealed class ChangeInteger
{
    [Serialized] private ChangeOperation m_Operation = ChangeOperation.Set;
    [Serialized] private PropertyGetInteger m_Value = GetDecimalInteger.Create(0);

    public ChangeInteger()
    {
    }

    public ChangeInteger(int value) : this(ChangeOperation.Set, value)
    {
    }

    public ChangeInteger(ChangeOperation operation, int value) : this(operation, GetDecimalInteger.Create(value))
    {
    }

    public ChangeInteger(ChangeOperation operation, PropertyGetInteger value)
    {
        m_Operation = operation;
        m_Value = value;
    }

    public ChangeOperation Operation => m_Operation;

    /// <summary>The changed value; NaN gives 0 and results beyond the int range give its limits.</summary>
    public int Get(int from, Args args)
    {
        double result = Math.Truncate(ChangeArithmetic.Apply(m_Operation, from, m_Value?.Get(args) ?? 0));
        if (double.IsNaN(result)) return 0;
        return (int)Math.Clamp(result, int.MinValue, int.MaxValue);
    }

    public override string ToString() => ChangeArithmetic.Text(m_Operation, m_Value?.ToString() ?? "(none)");
}
