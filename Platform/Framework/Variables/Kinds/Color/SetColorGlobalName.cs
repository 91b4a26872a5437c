using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads a colour in a global variable identified by name, with one wrapped field as the
/// shared target and white as the read fallback.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Color value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorGlobalName : PropertyTypeSetColor
{
    /// <summary>
    /// Begins with no variable asset or name; the constructor with arguments supplies them in a new
    /// field.
    /// </summary>
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueColor.TYPE_ID);

    public SetColorGlobalName()
    {
    }

    public SetColorGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueColor.TYPE_ID, variable, name);
    }

    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// A field result that is null or not a Color becomes white, so this read does not fail on a
    /// type mismatch.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(GlobalNameVariables? variable, string name) => new(new SetColorGlobalName(variable, name));
}
