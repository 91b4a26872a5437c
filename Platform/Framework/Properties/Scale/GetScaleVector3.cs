/*
 * Supplies a scale stored in the object itself, so both Get overloads ignore their argument and
 * return the same vector.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Vector3")]
[Category("Constants/Vector3")]
[Description("A constant scale")]
[Image(typeof(IconVector), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetScaleVector3 : PropertyTypeGetScale
{
    /// <summary>
    /// Starts at one because a default vector of zeros would shrink whatever it is applied to to
    /// nothing.
    /// </summary>
    [Serialized] private Vector3 m_Value = Vector3.one;

    public GetScaleVector3()
    {
    }

    public GetScaleVector3(Vector3 value)
    {
        m_Value = value;
    }

    public override Vector3 Get(Args args) => m_Value;

    public override Vector3 Get(SceneObject? target) => m_Value;

    public override string String => PropertyText.Of(m_Value);

    public static PropertyGetScale Create(Vector3 value) => new(new GetScaleVector3(value));
}
