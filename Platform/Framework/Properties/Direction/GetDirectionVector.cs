/*
 * Supplies a direction stored in the object itself, so both Get overloads ignore their argument
 * and return the same vector.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Vector")]
[Category("Constants/Vector")]
[Description("A constant direction, such as back or up")]
[Image(typeof(IconVector), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDirectionVector : PropertyTypeGetDirection
{
    /// <summary>
    /// Starts at forward, not zero. The vector is handed out as stored, without normalizing, so (0,
    /// 2, 0) comes back with length 2.
    /// </summary>
    [Serialized] private Vector3 m_Value = Vector3.forward;

    public GetDirectionVector()
    {
    }

    public GetDirectionVector(Vector3 value)
    {
        m_Value = value;
    }

    public override Vector3 Get(Args args) => m_Value;

    public override Vector3 Get(SceneObject? target) => m_Value;

    public override string String => PropertyText.Of(m_Value);

    public static PropertyGetDirection Create(Vector3 value) => new(new GetDirectionVector(value));
}
