/*
 * Answers a fixed serialized boolean, whatever args or target it is asked with.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Boolean")]
[Category("Constants/Boolean")]
[Description("A constant true or false value")]
[Image(typeof(IconText), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolValue : PropertyTypeGetBool
{
    /// <summary>
    /// Starts true, not at the type's default of false, and Create uses the same default; change
    /// both together or the two ways of building one disagree.
    /// </summary>
    [Serialized] private bool m_Value = true;

    public GetBoolValue()
    {
    }

    public GetBoolValue(bool value)
    {
        m_Value = value;
    }

    public override bool Get(Args args) => m_Value;

    public override bool Get(SceneObject? target) => m_Value;

    public override string String => m_Value ? "True" : "False";

    public static PropertyGetBool Create(bool value = true) => new(new GetBoolValue(value));
}
