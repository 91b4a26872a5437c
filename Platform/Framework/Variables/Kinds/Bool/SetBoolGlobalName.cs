using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a boolean in a global variable identified by name, with a single wrapped field
/// holding the variable asset and name for both directions.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Boolean value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetBoolGlobalName : PropertyTypeSetBool
{
    /// <summary>
    /// The type id here, the one in the constructor and the bool argument in Get need to stay
    /// matched.
    /// </summary>
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueBool.TYPE_ID);

    public SetBoolGlobalName()
    {
    }

    public SetBoolGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueBool.TYPE_ID, variable, name);
    }

    /// <summary>
    /// Keeps no copy of the value in this object; the write goes directly to the field.
    /// </summary>
    public override void Set(bool value, Args args) => m_Variable.Set(value, args);

    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetBool Create(GlobalNameVariables? variable, string name) => new(new SetBoolGlobalName(variable, name));
}
