/*
 * Supplies a stored text that may span several lines; both Get overloads ignore their argument and
 * return it unchanged.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Text Area")]
[Category("Constants/Text Area")]
[Description("A constant text of several lines")]
[Image(typeof(IconString), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringTextArea : PropertyTypeGetString
{
    [Serialized] private string m_Value = "";

    public GetStringTextArea()
    {
    }

    public GetStringTextArea(string value)
    {
        m_Value = value;
    }

    public override string Get(Args args) => m_Value;

    public override string Get(SceneObject? target) => m_Value;

    /// <summary>
    /// The display text is the full value, so line breaks in it reach whatever label shows it.
    /// </summary>
    public override string String => m_Value;

    public static PropertyGetString Create(string value = "") => new(new GetStringTextArea(value));
}
