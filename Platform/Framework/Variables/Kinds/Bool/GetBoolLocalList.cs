using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a boolean from a local list variable, where a wrapped field applies the pick and the
/// optional source whenever Get is called.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Boolean value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolLocalList : PropertyTypeGetBool
{
    /// <summary>
    /// Without the second constructor, this field has a value type but no pick or source passed to
    /// it.
    /// </summary>
    [Serialized] private FieldGetLocalList m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolLocalList()
    {
    }

    public GetBoolLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueBool.TYPE_ID, select, source);
    }

    /// <summary>
    /// The value is read afresh on each call, so a change to the list element can show up in the
    /// next read.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetBool Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetBoolLocalList(select, source));
}
