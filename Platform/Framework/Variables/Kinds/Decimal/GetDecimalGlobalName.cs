using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a number as a double from a global variable looked up by name, leaving the read and the
/// display text to one wrapped field.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Number value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalGlobalName : PropertyTypeGetDecimal
{
    /// <summary>
    /// Holds only the number type id until the second constructor provides a field with the
    /// variable and name.
    /// </summary>
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalGlobalName()
    {
    }

    public GetDecimalGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueNumber.TYPE_ID, variable, name);
    }

    /// <summary>
    /// Reads again on each call, so two calls can differ if the variable changed in between.
    /// </summary>
    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetDecimal Create(GlobalNameVariables? variable, string name) => new(new GetDecimalGlobalName(variable, name));
}
