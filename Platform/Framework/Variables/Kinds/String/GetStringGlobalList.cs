/*
 * Supplies a string property from one element of a GlobalListVariables, with select choosing the
 * element; Get and String defer to m_Variable, and Create wraps a configured instance in a
 * PropertyGetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the String value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringGlobalList : PropertyTypeGetString
{
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueString.TYPE_ID);

    public GetStringGlobalList()
    {
    }

    public GetStringGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueString.TYPE_ID, variable, select);
    }

    /// <summary>
    /// A null read becomes an empty string, so callers need no null check but cannot tell a missing
    /// value from an empty one.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(GlobalListVariables? variable, TListGetPick select) => new(new GetStringGlobalList(variable, select));
}
