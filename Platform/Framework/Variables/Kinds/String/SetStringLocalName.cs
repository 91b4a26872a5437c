/*
 * Lets a string property write to, and read back from, a local variable found by name: Set, Get
 * and String go through the one m_Variable, and Create wraps an instance in a PropertySetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the String value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringLocalName : PropertyTypeSetString
{
    /// <summary>
    /// Replaced as a whole by the second constructor, not updated in place.
    /// </summary>
    [Serialized] private FieldSetLocalName m_Variable = new(ValueString.TYPE_ID);

    public SetStringLocalName()
    {
    }

    public SetStringLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueString.TYPE_ID, name, source);
    }

    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// A null read is reported as an empty string.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(string name, PropertyGetGameObject? source = null) => new(new SetStringLocalName(name, source));
}
