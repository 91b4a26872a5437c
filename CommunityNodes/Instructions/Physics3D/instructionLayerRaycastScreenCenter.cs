/*
 * Stores the world point that the main camera looks at. Run casts a ray from the camera's position
 * along its forward axis and writes the hit point. Without a main camera, or when nothing is hit,
 * the stored position is left as it was.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Layered Raycast to Screen Center")]
[Category("Physics 3D/Layered Raycast Screen Center")]
[Image(typeof(IconVector), 9)]
[Version(1, 0, 0)]
[Parameter("Layer Mask", "The layers the ray can hit")]
[Parameter("Position", "Where the hit point is written")]
[Keywords("Ray", "Raycast", "Store", "Position")]
[Serializable]
public sealed class instructionLayerRaycastScreenCenter : Instruction
{
    /// <summary>
    /// The reach in world units: a surface 1200 units away counts as a miss.
    /// </summary>
    private const float Length = 1000f;

    [Serialized] private int m_layerMask = Physics.AllLayers;
    [Serialized] private PropertySetVector3 m_Position = new();

    [NonSerialized] private Camera? m_ray;
    [NonSerialized] private RaycastHit m_hitData;
    [NonSerialized] private Vector3 m_worldPosition;

    public instructionLayerRaycastScreenCenter()
    {
    }

    public instructionLayerRaycastScreenCenter(int layerMask, PropertySetVector3 position)
    {
        m_layerMask = layerMask;
        m_Position = position;
    }

    public override string Title => TextUtils.Humanize(GetType());

    // Along the camera's own axis: the screen centre only while the lens is not shifted.
    protected override InstructionTask Run(Args args)
    {
        // Looked up on each run, so a change of main camera is followed. The three fields serve
        // one run and carry nothing to the next.
        m_ray = Camera.Main;
        if (m_ray is null) return DefaultResult;

        Transform view = m_ray.Transform;
        if (!Physics.Raycast(view.Position, view.Forward, out m_hitData, Length, m_layerMask)) return DefaultResult;

        m_worldPosition = m_hitData.Point;
        m_Position.Set(m_worldPosition, args);
        return DefaultResult;
    }
}
