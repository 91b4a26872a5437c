using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a number as a double from a global list variable, with a wrapped field resolving the
/// list and pick on each call.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Number value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalGlobalList : PropertyTypeGetDecimal
{
    /// <summary>
    /// Uses the number type id, which pairs with the double requested in Get; the constructor below
    /// must pass the same id.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalGlobalList()
    {
    }

    public GetDecimalGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueNumber.TYPE_ID, variable, select);
    }

    /// <summary>
    /// The value is returned without rounding or range checks, so callers that need an integer or a
    /// limit must apply it themselves.
    /// </summary>
    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetDecimal Create(GlobalListVariables? variable, TListGetPick select) => new(new GetDecimalGlobalList(variable, select));
}
