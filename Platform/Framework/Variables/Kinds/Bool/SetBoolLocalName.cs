using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a boolean in a local variable found by name, with both calls going through one
/// wrapped field that holds the name and optional source.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Boolean value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetBoolLocalName : PropertyTypeSetBool
{
    /// <summary>
    /// Has its value type but no name until the second constructor replaces it.
    /// </summary>
    [Serialized] private FieldSetLocalName m_Variable = new(ValueBool.TYPE_ID);

    public SetBoolLocalName()
    {
    }

    public SetBoolLocalName(string name, PropertyGetGameObject? source = null)
    {
        // The name is not checked here, so an empty or unknown one reaches the field as given.
        m_Variable = new FieldSetLocalName(ValueBool.TYPE_ID, name, source);
    }

    public override void Set(bool value, Args args) => m_Variable.Set(value, args);

    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetBool Create(string name, PropertyGetGameObject? source = null) => new(new SetBoolLocalName(name, source));
}
