using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a boolean from a global variable looked up by name, delegating both the read and the
/// display text to one wrapped field.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Boolean value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolGlobalName : PropertyTypeGetBool
{
    /// <summary>
    /// The type id must agree with the bool argument in Get, and the constructor below has to
    /// repeat it because it builds a new field.
    /// </summary>
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolGlobalName()
    {
    }

    public GetBoolGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueBool.TYPE_ID, variable, name);
    }

    /// <summary>
    /// Returns a plain bool, so callers cannot tell a stored false from a field result that
    /// defaulted to false.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetBool Create(GlobalNameVariables? variable, string name) => new(new GetBoolGlobalName(variable, name));
}
