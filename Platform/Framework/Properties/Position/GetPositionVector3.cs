/*
 * Supplies a position stored in the object itself, so both Get overloads ignore their argument and
 * return the same point.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Vector3")]
[Category("Constants/Vector3")]
[Description("A constant position in world space")]
[Image(typeof(IconVector), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionVector3 : PropertyTypeGetPosition
{
    /// <summary>
    /// Has no initializer, so a new instance stands for the world origin until a value is set or
    /// loaded.
    /// </summary>
    [Serialized] private Vector3 m_Value;

    public GetPositionVector3()
    {
    }

    public GetPositionVector3(Vector3 value)
    {
        m_Value = value;
    }

    public override Vector3 Get(Args args) => m_Value;

    public override Vector3 Get(SceneObject? target) => m_Value;

    public override string String => PropertyText.Of(m_Value);

    public static PropertyGetPosition Create(Vector3 value) => new(new GetPositionVector3(value));
}
