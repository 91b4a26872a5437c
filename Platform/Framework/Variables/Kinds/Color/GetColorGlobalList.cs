using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a colour from a global list variable through a wrapped field, and falls back to white
/// when the field does not yield a colour.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Color value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorGlobalList : PropertyTypeGetColor
{
    /// <summary>
    /// Carries the colour type id; the list and pick are added only by the constructor that
    /// replaces this object.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueColor.TYPE_ID);

    public GetColorGlobalList()
    {
    }

    public GetColorGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueColor.TYPE_ID, variable, select);
    }

    /// <summary>
    /// Uses the untyped read and a type test, so null or a value of another type gives white.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertyGetColor Create(GlobalListVariables? variable, TListGetPick select) => new(new GetColorGlobalList(variable, select));
}
