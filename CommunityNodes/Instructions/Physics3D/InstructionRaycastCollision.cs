/*
 * Casts a ray from an object along one of its own axes. Run turns the chosen direction into a
 * world vector, casts up to the given distance and writes one of two properties: the object on a
 * hit, the ray's end point on a miss. An origin that is not present ends it with neither written.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

[Title("Raycast Collision")]
[Category("Physics 3D/Raycast Collision")]
[Image(typeof(IconCollision), 9)]
[Version(1, 0, 1)]
[Parameter("Origin Transform", "The object the ray starts from")]
[Parameter("Local Direction", "Which of the origin's axes the ray follows")]
[Parameter("Distance", "How far the ray reaches")]
[Parameter("Layer Mask", "The layers the ray can hit")]
[Parameter("Store Collision", "Where the hit object is written")]
[Parameter("Store No Collision", "Where the ray's end point is written when nothing is hit")]
[Keywords("Ray", "Raycast", "Store", "Collision")]
[Serializable]
public sealed class InstructionRaycastCollision : Instruction
{
    /// <summary>
    /// The chosen value is serialized with the instruction, so keep the numbers of existing names
    /// when adding a direction.
    /// </summary>
    public enum LocalDirection
    {
        Forward = 0,
        Backward = 1,
        Up = 2,
        Down = 3,
    }

    [Serialized] private PropertyGetGameObject m_OriginTransform = new();
    [Serialized] private LocalDirection m_LocalDirection = LocalDirection.Forward;
    [Serialized] private PropertyGetDecimal m_Distance = GetDecimalConstant.Create(50);
    [Serialized] private int m_LayerMask = Physics.AllLayers;
    [Serialized] private PropertySetGameObject m_StoreCollision = new(new SetGameObjectGlobalName());
    /// <summary>
    /// Written on a miss only: from (0, 1, 0) along +z with distance 50 it receives (0, 1, 50). A
    /// hit leaves the earlier point in place.
    /// </summary>
    [Serialized] private PropertySetVector3 m_StoreNoCollision = new();

    /// <summary>
    /// Overwritten by each cast and meaningful only when that cast hit something.
    /// </summary>
    [NonSerialized] private RaycastHit raycastHit;

    public InstructionRaycastCollision()
    {
    }

    public InstructionRaycastCollision(PropertyGetGameObject origin, LocalDirection direction, PropertyGetDecimal distance, int layerMask,
        PropertySetGameObject storeCollision, PropertySetVector3 storeNoCollision)
    {
        m_OriginTransform = origin;
        m_LocalDirection = direction;
        m_Distance = distance;
        m_LayerMask = layerMask;
        m_StoreCollision = storeCollision;
        m_StoreNoCollision = storeNoCollision;
    }

    public override string Title => $"Raycast Collision From {m_OriginTransform} pointing {m_LocalDirection}";

    protected override InstructionTask Run(Args args)
    {
        SceneObject? origin = m_OriginTransform.Get(args);
        if (!origin.IsPresent()) return DefaultResult;

        float distance = (float)m_Distance.Get(args);
        Transform transform = origin.Transform;
        // The axes turn with the object, so Up on an object lying on its side points sideways. A
        // value outside the enum gives a zero direction, and the end point is then the origin
        // itself.
        Vector3 direction = m_LocalDirection switch
        {
            LocalDirection.Forward => transform.Forward,
            LocalDirection.Backward => -transform.Forward,
            LocalDirection.Up => transform.Up,
            LocalDirection.Down => -transform.Up,
            _ => Vector3.zero,
        };

        // A hit writes the body's object when the collider belongs to one; a miss leaves the stored object as it was.
        if (Physics.Raycast(transform.Position, direction, out raycastHit, distance, m_LayerMask))
            m_StoreCollision.Set(raycastHit.Transform.SceneObject, args);
        else
            m_StoreNoCollision.Set(transform.Position + direction * distance, args);
        return DefaultResult;
    }
}
