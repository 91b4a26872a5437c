/*
 * Answers a fixed serialized colour, white unless another is given, whatever args or target it is
 * asked with.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Color")]
[Category("Constants/Color")]
[Description("A constant color")]
[Image(typeof(IconMaterial), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorValue : PropertyTypeGetColor
{
    [Serialized] private Color m_Value = Color.white;

    public GetColorValue()
    {
    }

    public GetColorValue(Color value)
    {
        m_Value = value;
    }

    public override Color Get(Args args) => m_Value;

    public override Color Get(SceneObject? target) => m_Value;

    public override string String => PropertyText.Of(m_Value);

    public static PropertyGetColor Create(Color value) => new(new GetColorValue(value));

    /// <summary>
    /// A separate overload because a Color cannot be a default argument in C#; it takes white from
    /// the field's initializer.
    /// </summary>
    public static PropertyGetColor Create() => new(new GetColorValue());
}
