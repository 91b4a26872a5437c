using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a boolean in a local list variable, using one wrapped field that holds the pick
/// and optional source and resolves them with the Args given.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Boolean value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetBoolLocalList : PropertyTypeSetBool
{
    /// <summary>
    /// Filled with a type-only default so that the parameterless constructor needs no body.
    /// </summary>
    [Serialized] private FieldSetLocalList m_Variable = new(ValueBool.TYPE_ID);

    public SetBoolLocalList()
    {
    }

    public SetBoolLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueBool.TYPE_ID, select, source);
    }

    public override void Set(bool value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// To read back what Set wrote, pass equivalent Args, since the field receives them in both
    /// calls.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetBool Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetBoolLocalList(select, source));
}
