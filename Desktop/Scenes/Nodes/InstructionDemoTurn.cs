/*
 * Adds a fixed yaw to the rotation an object already has, so repeated runs accumulate: three runs
 * at 30 degrees make 90.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: turns an object about the vertical axis.</summary>
[Title("Turn")]
[Category("Demo/Turn")]
[Description("Turns an object by some degrees about the up axis")]
[Image(typeof(IconRotation), 11)]
[Serializable]
public sealed class InstructionDemoTurn : Instruction
{
    [Serialized] private PropertyGetGameObject m_Object = GetGameObjectSelf.Create();
    [Serialized] private float m_Degrees = 30f;

    public override string Title => $"Turn {m_Object} by {m_Degrees}°";

    protected override InstructionTask Run(Args args)
    {
        // The yaw stands on the left of the product, which turns about the world's up axis even
        // when the object is tilted.
        if (m_Object.Get(args) is { } obj && obj.IsPresent())
            obj.Transform.Rotation = Quaternion.Euler(0f, m_Degrees, 0f) * obj.Transform.Rotation;
        return DefaultResult;
    }
}
