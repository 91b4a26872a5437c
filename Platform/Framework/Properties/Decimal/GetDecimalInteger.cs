/*
 * Answers a fixed whole number through the decimal getter interface; the int widens to double
 * without loss.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Integer")]
[Category("Constants/Integer")]
[Description("A constant whole number")]
[Image(typeof(IconText), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalInteger : PropertyTypeGetDecimal
{
    [Serialized] private int m_Value;

    public GetDecimalInteger()
    {
    }

    public GetDecimalInteger(int value)
    {
        m_Value = value;
    }

    public override double Get(Args args) => m_Value;

    public override double Get(SceneObject? target) => m_Value;

    public override string String => m_Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns a PropertyGetInteger, unlike the other number kinds' Create, though the kind itself
    /// also fits a PropertyGetDecimal.
    /// </summary>
    public static PropertyGetInteger Create(int value = 0) => new(new GetDecimalInteger(value));
}
