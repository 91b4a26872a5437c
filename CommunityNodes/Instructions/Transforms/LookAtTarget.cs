/*
 * Turns the source in a single step to face the target's position, with no easing and nothing to
 * wait for. Run resolves both objects and the up direction from the same Args, ends without a
 * change if either object is absent, and otherwise aims at a local copy of the target's position,
 * which the ignore flags may alter first.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Look At Target")]
[Category("Transforms/Look At Target")]
[Description("Rotate the Source to face a Target")]
[Image(typeof(IconRotation), 11, typeof(IconOverlayArrowUp))]
[Version(1, 0, 0)]
[Keywords("Rotate", "Rotation", "Look")]
[Serializable]
public sealed class LookAtTarget : Instruction
{
    [Serialized] private PropertyGetGameObject m_source = new();
    [Serialized] private PropertyGetGameObject m_target = new();
    [Serialized] private PropertyGetDirection m_worldUp = GetDirectionVector.Create(Vector3.up);
    [Serialized] private bool m_ignoreX;
    [Serialized] private bool m_ignoreY;
    [Serialized] private bool m_ignoreZ;

    public LookAtTarget()
    {
    }

    public LookAtTarget(PropertyGetGameObject source, PropertyGetGameObject target, bool ignoreX = false, bool ignoreY = false, bool ignoreZ = false)
    {
        m_source = source;
        m_target = target;
        m_ignoreX = ignoreX;
        m_ignoreY = ignoreY;
        m_ignoreZ = ignoreZ;
    }

    public override string Title => TextUtils.Humanize(GetType());

    protected override InstructionTask Run(Args args)
    {
        SceneObject? source = m_source.Get(args);
        SceneObject? target = m_target.Get(args);
        Vector3 up = m_worldUp.Get(args);
        if (!source.IsPresent() || !target.IsPresent()) return DefaultResult;

        Vector3 from = source.Transform.Position;
        Vector3 aim = target.Transform.Position;
        // An ignored axis takes the source's own coordinate, which removes any offset along it:
        // from (0, 1, 0) towards (3, 5, 4), m_ignoreY aims at (3, 1, 4).
        if (m_ignoreX) aim.x = from.x;
        if (m_ignoreY) aim.y = from.y;
        if (m_ignoreZ) aim.z = from.z;
        source.Transform.LookAt(aim, up);
        return DefaultResult;
    }
}
