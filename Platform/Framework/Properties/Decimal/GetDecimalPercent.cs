/*
 * Multiplies a stored fraction by a nested number getter, which may itself be another percent.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Percent")]
[Category("Math/Percent")]
[Description("A fraction of another number")]
[Image(typeof(IconText), 3)]
[Serializable]
public sealed class GetDecimalPercent : PropertyTypeGetDecimal
{
    /// <summary>The fraction, 0.5 meaning half.</summary>
    [Serialized] private double m_Fraction = 0.5;
    /// <summary>
    /// The constant 1 makes an untouched kind answer its fraction, 0.5.
    /// </summary>
    [Serialized] private PropertyGetDecimal m_Number = GetDecimalConstant.Create(1);

    public GetDecimalPercent()
    {
    }

    public GetDecimalPercent(double fraction, PropertyGetDecimal number)
    {
        m_Fraction = fraction;
        m_Number = number;
    }

    /// <summary>
    /// Args pass on to the nested getter, so the number is read afresh on each call. The fraction
    /// is not clamped: 0.25 of 80 gives 20, and 1.5 of 80 gives 120.
    /// </summary>
    public override double Get(Args args) => m_Fraction * m_Number.Get(args);

    public override double Get(SceneObject? target) => m_Fraction * m_Number.Get(target);

    /// <summary>
    /// Scaled by 100 for display only, so 0.5 reads as 50%.
    /// </summary>
    public override string String => $"{(m_Fraction * 100).ToString("G", CultureInfo.InvariantCulture)}% of {m_Number}";

    public static PropertyGetDecimal Create(double fraction, PropertyGetDecimal number) => new(new GetDecimalPercent(fraction, number));
}
