/*
 * Switches a physics body between taking part in the simulation and being inert. Run derives the
 * body's kinematic and collision flags from the two properties. The body's present state is not
 * read, so the same settings give the same result on each run.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Toggle Rigidbody 3D")]
[Category("Physics 3D/Toggle Rigidbody 3D")]
[Image(typeof(IconPhysics), 11, typeof(IconOverlayTick))]
[Version(1, 0, 0)]
[Parameter("RigidBody", "The body switched")]
[Parameter("Is Kinematic", "Keeps an enabled body kinematic")]
[Parameter("Enable", "Whether the body moves and collides")]
[Keywords("Toggle", "Enable", "Disable", "Rigidbody", "Physics", "Component", "Kinematic", "Collision", "Collide", "On", "Off")]
[Serializable]
public sealed class InstructionToggleRigidbody : Instruction
{
    [Serialized] private PhysicsBody? m_Rigidbody;
    [Serialized] private PropertyGetBool m_isKinematic = GetBoolValue.Create(false);
    [Serialized] private PropertyGetBool m_Enable = GetBoolValue.Create(false);

    public InstructionToggleRigidbody()
    {
    }

    public InstructionToggleRigidbody(PhysicsBody? body, PropertyGetBool isKinematic, PropertyGetBool enable)
    {
        m_Rigidbody = body;
        m_isKinematic = isKinematic;
        m_Enable = enable;
    }

    public override string Title => $"Toggle Rigidbody to {m_Enable}";

    protected override InstructionTask Run(Args args)
    {
        if (!m_Rigidbody.IsPresent())
        {
            Log.Warning("RigidBody in ToggleRigidBody Instruction is null.");
            return DefaultResult;
        }

        bool enable = m_Enable.Get(args);
        bool kinematic = m_isKinematic.Get(args);
        // Disabled forces kinematic, whatever the other property says. Enabled with kinematic
        // false lets physics move the body; enabled with kinematic true keeps it from being moved
        // by forces while its collisions stay on.
        m_Rigidbody.IsKinematic = !enable || kinematic;
        m_Rigidbody.DetectCollisions = enable;
        return DefaultResult;
    }
}
