using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a boolean in a global list variable, sending both operations through one
/// wrapped field so they use the same list and pick.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Boolean value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetBoolGlobalList : PropertyTypeSetBool
{
    /// <summary>
    /// Starts with the boolean type id alone; the constructor with arguments substitutes a field
    /// that also has the list and pick.
    /// </summary>
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueBool.TYPE_ID);

    public SetBoolGlobalList()
    {
    }

    public SetBoolGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueBool.TYPE_ID, variable, select);
    }

    public override void Set(bool value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Lets a caller see the current value before changing it, for example to flip it by passing
    /// the negated result to Set.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetBool Create(GlobalListVariables? variable, TListGetPick select) => new(new SetBoolGlobalList(variable, select));
}
