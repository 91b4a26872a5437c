using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a colour from a local variable found by name, using a wrapped field for the lookup and
/// white as the fallback.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Color value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorLocalName : PropertyTypeGetColor
{
    /// <summary>
    /// Exists before either constructor body runs, holding the colour type id and no name.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueColor.TYPE_ID);

    public GetColorLocalName()
    {
    }

    public GetColorLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueColor.TYPE_ID, name, source);
    }

    /// <summary>
    /// Callers cannot tell a stored white from the fallback, because a null or non-colour result is
    /// also returned as white.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertyGetColor Create(string name, PropertyGetGameObject? source = null) => new(new GetColorLocalName(name, source));
}
