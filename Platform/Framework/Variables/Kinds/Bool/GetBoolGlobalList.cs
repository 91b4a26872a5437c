using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a boolean from a global list variable, so a condition can depend on a list element that
/// a wrapped field resolves at the time of each call.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Boolean value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolGlobalList : PropertyTypeGetBool
{
    /// <summary>
    /// Holds the boolean type id from the start. The list and pick arrive only when the second
    /// constructor replaces the object.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolGlobalList()
    {
    }

    public GetBoolGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueBool.TYPE_ID, variable, select);
    }

    /// <summary>
    /// No fallback is chosen here; whatever the field yields is returned.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetBool Create(GlobalListVariables? variable, TListGetPick select) => new(new GetBoolGlobalList(variable, select));
}
