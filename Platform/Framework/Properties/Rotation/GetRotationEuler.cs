/*
 * Stores a rotation as angles in degrees and converts it to a quaternion at each read, ignoring
 * the argument of Get.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Euler")]
[Category("Constants/Euler")]
[Description("A constant rotation from Euler angles in degrees")]
[Image(typeof(IconRotation), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRotationEuler : PropertyTypeGetRotation
{
    /// <summary>
    /// Kept as angles so that String shows the numbers that were entered; the initial zeros convert
    /// to no rotation.
    /// </summary>
    [Serialized] private Vector3 m_Angles;

    public GetRotationEuler()
    {
    }

    public GetRotationEuler(Vector3 angles)
    {
        m_Angles = angles;
    }

    public override Quaternion Get(Args args) => Quaternion.Euler(m_Angles);

    public override Quaternion Get(SceneObject? target) => Quaternion.Euler(m_Angles);

    public override string String => PropertyText.Of(m_Angles);

    public static PropertyGetRotation Create(Vector3 angles) => new(new GetRotationEuler(angles));
}
