/*
 * Casts a ray from one point towards another and stores an object and a point. Run takes the
 * direction and the length from the two positions, then adds the distance offset to the length.
 * Both properties are written whether or not something is hit, so no result of an earlier run
 * remains.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Raycast Start To End")]
[Category("Physics 3D/Raycast From Start to End point")]
[Image(typeof(IconCollision), 9)]
[Version(2, 0, 3)]
[Parameter("Distance Offset", "The offset of the distance.")]
[Parameter("Collision Point Z Offset", "The offset of the stored point along the direction.")]
[Keywords("Ray", "Raycast", "Collision")]
[Serializable]
public sealed class InstructionRaycastStartToEnd : Instruction
{
    [Serialized] private PropertyGetPosition m_Start = new();
    [Serialized] private PropertyGetPosition m_End = new();
    [Serialized] private PropertyGetDecimal m_distanceOffset = GetDecimalConstant.Create(0);
    [Serialized] private PropertyGetDecimal m_CollisionPointZOffset = GetDecimalConstant.Create(0);
    [Serialized] private int m_LayerMask = Physics.AllLayers;
    [Serialized] private PropertySetGameObject m_StoreCollisionGameObject = new();
    [Serialized] private PropertySetVector3 m_StoreCollisionPoint = new();

    public InstructionRaycastStartToEnd()
    {
    }

    public InstructionRaycastStartToEnd(PropertyGetPosition start, PropertyGetPosition end, PropertyGetDecimal distanceOffset,
        PropertyGetDecimal collisionPointZOffset, int layerMask, PropertySetGameObject storeObject, PropertySetVector3 storePoint)
    {
        m_Start = start;
        m_End = end;
        m_distanceOffset = distanceOffset;
        m_CollisionPointZOffset = collisionPointZOffset;
        m_LayerMask = layerMask;
        m_StoreCollisionGameObject = storeObject;
        m_StoreCollisionPoint = storePoint;
    }

    public override string Title => $"Raycast Collision From {m_Start} to {m_End}";

    protected override InstructionTask Run(Args args)
    {
        Vector3 start = m_Start.Get(args);
        Vector3 end = m_End.Get(args);
        float zOffset = (float)m_CollisionPointZOffset.Get(args);
        float distanceOffset = (float)m_distanceOffset.Get(args);

        // Start and end in one place give a zero direction, which hits nothing.
        Vector3 direction = (end - start).Normalized;
        // The offset changes the reach, not the direction: points 10 apart with an offset of 2
        // cast 12 units, past the end, and with -2 stop at 8.
        float length = (end - start).Magnitude + distanceOffset;
        if (Physics.Raycast(start, direction, out RaycastHit hit, length, m_LayerMask))
        {
            // The collider's own object, even when it belongs to a body on a parent;
            // InstructionRaycastCollision stores the body's object instead.
            m_StoreCollisionGameObject.Set(hit.Collider.SceneObject, args);
            // The direction has length one, so the offset is in world units. A hit at (0, 0, 5)
            // along +z with an offset of -0.5 stores (0, 0, 4.5), in front of the surface; a
            // positive offset goes beyond it.
            m_StoreCollisionPoint.Set(hit.Point + direction * zOffset, args);
        }
        else
        {
            // Null marks a miss for whoever reads the object.
            m_StoreCollisionGameObject.Set(null, args);
            // The end as given, with neither offset applied.
            m_StoreCollisionPoint.Set(end, args);
        }

        return DefaultResult;
    }
}
