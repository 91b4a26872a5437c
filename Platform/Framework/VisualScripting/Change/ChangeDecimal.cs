/*
 * Pairs an operation with a getter for its operand, and computes a new number from the one passed
 * in without storing it. ChangeArithmetic does both the calculation and the display text.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>An arithmetic change of a decimal number; dividing by 0 gives ±∞ or NaN.</summary>
[Serializable]
public sealed class ChangeDecimal
{
    [Serialized] private ChangeOperation m_Operation = ChangeOperation.Set;
    [Serialized] private PropertyGetDecimal m_Value = GetDecimalConstant.Create(0);

    public ChangeDecimal()
    {
    }

    public ChangeDecimal(double value) : this(ChangeOperation.Set, value)
    {
    }

    public ChangeDecimal(ChangeOperation operation, double value) : this(operation, GetDecimalConstant.Create(value))
    {
    }

    public ChangeDecimal(ChangeOperation operation, PropertyGetDecimal value)
    {
        m_Operation = operation;
        m_Value = value;
    }

    public ChangeOperation Operation => m_Operation;

    /// <summary>
    /// A missing getter counts as 0: from 5, Add gives 5 and Multiply gives 0. With Subtract and an
    /// operand of 2, 5 gives 3.
    /// </summary>
    public double Get(double from, Args args) => ChangeArithmetic.Apply(m_Operation, from, m_Value?.Get(args) ?? 0);

    public override string ToString() => ChangeArithmetic.Text(m_Operation, m_Value?.ToString() ?? "(none)");
}
