/*
 * Lets a string property write to, and read back from, one element of a GlobalListVariables: Set,
 * Get and String share m_Variable, so they use the same variable and select, and Create wraps an
 * instance in a PropertySetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the String value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringGlobalList : PropertyTypeSetString
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueString.TYPE_ID);

    public SetStringGlobalList()
    {
    }

    public SetStringGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueString.TYPE_ID, variable, select);
    }

    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Only the read replaces null with an empty string; Set forwards its value untouched.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(GlobalListVariables? variable, TListGetPick select) => new(new SetStringGlobalList(variable, select));
}
