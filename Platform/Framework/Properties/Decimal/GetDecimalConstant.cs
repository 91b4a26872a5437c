/*
 * Answers a fixed serialized number, zero unless another is given, whatever args or target it is
 * asked with.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Number")]
[Category("Constants/Number")]
[Description("A constant decimal number")]
[Image(typeof(IconText), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalConstant : PropertyTypeGetDecimal
{
    [Serialized] private double m_Value;

    public GetDecimalConstant()
    {
    }

    public GetDecimalConstant(double value)
    {
        m_Value = value;
    }

    public override double Get(Args args) => m_Value;

    public override double Get(SceneObject? target) => m_Value;

    /// <summary>
    /// The invariant culture keeps the text the same on each machine: 1.5 reads "1.5" even where
    /// the decimal mark is a comma.
    /// </summary>
    public override string String => m_Value.ToString("G", CultureInfo.InvariantCulture);

    public static PropertyGetDecimal Create(double value = 0) => new(new GetDecimalConstant(value));
}
