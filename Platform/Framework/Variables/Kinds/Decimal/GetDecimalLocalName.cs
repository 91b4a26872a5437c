using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a number as a double from a local variable found by name, with a wrapped field
/// resolving the name and optional source for each call.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Number value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalLocalName : PropertyTypeGetDecimal
{
    /// <summary>
    /// The number type id and the double argument in Get belong together; change one only with the
    /// other.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalLocalName()
    {
    }

    public GetDecimalLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Takes the place of the default field, and passes a null source along unchanged when the
        // caller omits it.
        m_Variable = new FieldGetLocalName(ValueNumber.TYPE_ID, name, source);
    }

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetDecimal Create(string name, PropertyGetGameObject? source = null) => new(new GetDecimalLocalName(name, source));
}
