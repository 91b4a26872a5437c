/*
 * Supplies a string property from a local variable found by name; Get and String defer to
 * m_Variable, and Create wraps a configured instance in a PropertyGetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the String value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringLocalName : PropertyTypeGetString
{
    /// <summary>
    /// Given a type ID only; name and source come in through the second constructor.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueString.TYPE_ID);

    public GetStringLocalName()
    {
    }

    public GetStringLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueString.TYPE_ID, name, source);
    }

    /// <summary>
    /// Never returns null: a null read yields an empty string.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(string name, PropertyGetGameObject? source = null) => new(new GetStringLocalName(name, source));
}
