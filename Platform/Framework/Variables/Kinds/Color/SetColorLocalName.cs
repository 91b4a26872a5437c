using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a colour in a local variable found by name, sending both through one wrapped
/// field and returning white when a read gives no colour.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Color value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorLocalName : PropertyTypeSetColor
{
    /// <summary>
    /// The type-only default serves the parameterless constructor; the other one discards it.
    /// </summary>
    [Serialized] private FieldSetLocalName m_Variable = new(ValueColor.TYPE_ID);

    public SetColorLocalName()
    {
    }

    public SetColorLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueColor.TYPE_ID, name, source);
    }

    /// <summary>
    /// The colour is passed on as given, with no clamping of its channels here.
    /// </summary>
    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Null fails the type test just as a wrong type does, and both give white.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(string name, PropertyGetGameObject? source = null) => new(new SetColorLocalName(name, source));
}
