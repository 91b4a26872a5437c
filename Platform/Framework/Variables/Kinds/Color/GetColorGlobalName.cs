using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a colour from a global variable looked up by name, with white standing in when the
/// lookup gives no colour.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Color value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorGlobalName : PropertyTypeGetColor
{
    /// <summary>
    /// The default names no variable, so only the type id distinguishes it from other fields of
    /// this kind.
    /// </summary>
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueColor.TYPE_ID);

    public GetColorGlobalName()
    {
    }

    public GetColorGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueColor.TYPE_ID, variable, name);
    }

    /// <summary>
    /// The pattern test unboxes a Color and rejects null in one step. A stored transparent black is
    /// still a Color and is returned as it is.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertyGetColor Create(GlobalNameVariables? variable, string name) => new(new GetColorGlobalName(variable, name));
}
