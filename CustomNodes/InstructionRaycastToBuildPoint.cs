/*
 * Picks a world position in front of the main camera, either where the ray through the centre of
 * the view hits or a point at a fixed distance along it. Run writes one of the two whenever a main
 * camera exists, so a miss changes the variable too; only a missing camera leaves it alone.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Raycast To Build Point")]
[Category("Custom/Raycast To Build Point")]
[Description("Raycast từ tâm màn hình tới Layer. Nếu không trúng, dùng điểm cách camera một khoảng PreviewDistance theo hướng nhìn.")]
[Image(typeof(IconTarget), 10)]
[Serializable]
public sealed class InstructionRaycastToBuildPoint : Instruction
{
    [Serialized] private int m_LayerMask = Physics.AllLayers;
    [Serialized] private PropertySetVector3 m_SetPosition = new();
    [Serialized] private float m_MaxDistance = 100f;
    /// <summary>
    /// Used only on a miss: a camera at (0, 1, 0) looking along (0, 0, 1) gives (0, 1, 2) with the
    /// default.
    /// </summary>
    [Serialized] private float m_PreviewDistance = 2f;

    public InstructionRaycastToBuildPoint()
    {
    }

    public InstructionRaycastToBuildPoint(int layerMask, PropertySetVector3 setPosition, float maxDistance = 100f, float previewDistance = 2f)
    {
        m_LayerMask = layerMask;
        m_SetPosition = setPosition;
        m_MaxDistance = maxDistance;
        m_PreviewDistance = previewDistance;
    }

    public override string Title => TextUtils.Humanize(GetType());

    protected override InstructionTask Run(Args args)
    {
        if (Camera.Main is not { } camera) return DefaultResult;

        // Viewport coordinates run from 0 to 1, so the halves mean the centre at any resolution.
        Ray ray = camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f));
        // Without a hit, the preview point is measured from the camera itself, not from its near plane.
        Vector3 point = Physics.Raycast(ray, out RaycastHit hit, m_MaxDistance, m_LayerMask)
            ? hit.Point
            : camera.Transform.Position + ray.Direction * m_PreviewDistance;
        m_SetPosition.Set(point, args);
        return DefaultResult;
    }
}
