/*
 * Tests whether a target's pivot projects inside a camera's view. Run resolves both objects from
 * the args on each check, then compares the pivot's viewport position with the edges of the view.
 * A camera or target that cannot be resolved gives false.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Is Seen By Camera")]
[Category("Cameras/Is Seen By Camera")]
[Image(typeof(IconCamera), 11)]
[Version(1, 0, 0)]
[Parameter("Camera", "The object whose camera looks")]
[Parameter("Target", "The object whose pivot must be in view")]
[Keywords("Seen", "Camera", "Angle", "Frustum", "Is", "By", "Camera")]
[Serializable]
public sealed class ConditionIsSeenByCamera : Condition
{
    [Serialized] private PropertyGetGameObject m_Camera = new();
    [Serialized] private PropertyGetGameObject m_Target = new();

    public ConditionIsSeenByCamera()
    {
    }

    public ConditionIsSeenByCamera(PropertyGetGameObject camera, PropertyGetGameObject target)
    {
        m_Camera = camera;
        m_Target = target;
    }

    public override string Summary => $"Is {m_Target} Seen by {m_Camera}";

    // The pivot alone decides: nothing in between can hide the target.
    protected override bool Run(Args args)
    {
        if (m_Camera.Get(args).Get<Camera>() is not { } camera) return false;
        if (m_Target.Get(args) is not { } target || !target.IsPresent()) return false;

        Vector3 point = camera.WorldToViewportPoint(target.Transform.Position);
        // A viewport position of (0.5, 0.5, 10) passes, (1.2, 0.5, 10) lies past the right edge
        // and a z of -3 is behind the camera. Depth has no upper limit here.
        return point.x > 0f && point.x < 1f && point.y > 0f && point.y < 1f && point.z > 0f;
    }
}
