using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a colour in a local list variable, with the pick and optional source kept in
/// one wrapped field and white returned for a failed read.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Color value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorLocalList : PropertyTypeSetColor
{
    /// <summary>
    /// Its colour type id has to match the type tested in Get, otherwise reads would end in the
    /// fallback.
    /// </summary>
    [Serialized] private FieldSetLocalList m_Variable = new(ValueColor.TYPE_ID);

    public SetColorLocalList()
    {
    }

    public SetColorLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueColor.TYPE_ID, select, source);
    }

    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// White can mean either a stored white or no colour at all, which matters when blending from
    /// the current value.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetColorLocalList(select, source));
}
