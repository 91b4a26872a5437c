using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Capsule")]
[Category("Capsule")]
[Image(typeof(IconCapsuleSolid), 11)]
[Description("A capsule shape that detects any overlapping game objects with a collider")]
[Serializable]
public sealed class StrikerCapsule : TStrikerShape
{
    public enum Direction
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    [Serialized] private Vector3 m_Position = Vector3.zero;
    [Serialized] private float m_Height = 1f;
    [Serialized] private float m_Radius = 0.1f;
    [Serialized] private Direction m_Direction = Direction.X;

    public override Vector3 Position => m_Position;

    public override Vector3 Rotation => Vector3.zero;

    public float Height => m_Height;

    public float Radius => m_Radius;

    protected override void DrawGizmos(Vector3 position, Quaternion rotation) =>
        DebugDrawExtensions.WireCapsule(position, rotation, m_Radius, m_Height, 24, Axis());

    private int Axis() => m_Direction switch
    {
        Direction.X or Direction.Y or Direction.Z => (int)m_Direction,
        _ => throw new ArgumentOutOfRangeException(nameof(m_Direction), m_Direction, null),
    };
}
