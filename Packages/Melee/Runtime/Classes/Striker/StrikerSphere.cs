/*
 * Supplies a sphere to the base shape's sweep: one overlap query per sampled pose, with the centre
 * of that sample as the contact point. Rotation reaches only the gizmo.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Sphere")]
[Category("Sphere")]
[Image(typeof(IconSphereSolid), 11)]
[Description("A spherical shape that detects any overlapping game objects with a collider")]
[Serializable]
public sealed class StrikerSphere : TStrikerShape
{
    [Serialized] private Vector3 m_Position = Vector3.zero;
    [Serialized] private float m_Radius = 0.5f;

    public override Vector3 Position => m_Position;

    public override Vector3 Rotation => Vector3.zero;

    public float Radius => m_Radius;

    protected override int Cast(Vector3 position, Quaternion rotation, int layerMask) =>
        Physics.OverlapSphere(position, m_Radius, HITS, layerMask, TriggerQuery.Ignore);

    /// <summary>
    /// Objects first found in the same sample share this point, wherever they touch the sphere;
    /// objects found in later samples get that sample's centre.
    /// </summary>
    protected override Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation) => position;

    protected override void DrawGizmos(Vector3 position, Quaternion rotation) =>
        DebugDrawExtensions.Octahedron(position, rotation, m_Radius, 4);
}
