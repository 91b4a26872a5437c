using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a colour in a global list variable through one wrapped field, with reads
/// falling back to white when no colour is found.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Color value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorGlobalList : PropertyTypeSetColor
{
    /// <summary>
    /// Shared by Set and Get, so replacing it in the constructor changes the target of both.
    /// </summary>
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueColor.TYPE_ID);

    public SetColorGlobalList()
    {
    }

    public SetColorGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueColor.TYPE_ID, variable, select);
    }

    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The fallback affects only the returned value: when the field gives null, white is returned
    /// but not written to the list.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(GlobalListVariables? variable, TListGetPick select) => new(new SetColorGlobalList(variable, select));
}
