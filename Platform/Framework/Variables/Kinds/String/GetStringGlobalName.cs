/*
 * Supplies a string property from a named entry of a GlobalNameVariables; Get and String defer to
 * m_Variable, and Create wraps a configured instance in a PropertyGetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the String value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringGlobalName : PropertyTypeGetString
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueString.TYPE_ID);

    public GetStringGlobalName()
    {
    }

    public GetStringGlobalName(GlobalNameVariables? variable, string name)
    {
        // Takes the place of the initializer's instance, under the same type ID.
        m_Variable = new FieldGetGlobalName(ValueString.TYPE_ID, variable, name);
    }

    /// <summary>
    /// Null turns into an empty string to honour the non-nullable return type.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(GlobalNameVariables? variable, string name) => new(new GetStringGlobalName(variable, name));
}
