/*
 * Supplies a text stored in the object itself, so both Get overloads ignore their argument and
 * return it unchanged.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("String")]
[Category("Constants/String")]
[Description("A constant text")]
[Image(typeof(IconString), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringString : PropertyTypeGetString
{
    /// <summary>
    /// Starts as a zero-length text so that a new instance never hands null to callers that expect
    /// a string.
    /// </summary>
    [Serialized] private string m_Value = "";

    public GetStringString()
    {
    }

    public GetStringString(string value)
    {
        m_Value = value;
    }

    public override string Get(Args args) => m_Value;

    public override string Get(SceneObject? target) => m_Value;

    public override string String => m_Value;

    public static PropertyGetString Create(string value = "") => new(new GetStringString(value));
}
