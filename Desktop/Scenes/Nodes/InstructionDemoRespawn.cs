using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: makes a copy of a template at a position and writes it to a setter, unless the setter still
/// holds a copy that is there.</summary>
[Title("Respawn")]
[Category("Demo/Respawn")]
[Description("Makes a new copy of a template")]
[Image(typeof(IconCapsuleSolid), 9)]
[Serializable]
public sealed class InstructionDemoRespawn : Instruction
{
    [Serialized] private SceneObject? m_Template = null;
    [Serialized] private Vector3 m_Position = Vector3.zero;
    [Serialized] private PropertySetGameObject m_Store = new();

    public override string Title => $"Respawn {(m_Template.IsPresent() ? m_Template.Name : "(none)")}";

    protected override InstructionTask Run(Args args)
    {
        if (!m_Template.IsPresent() || m_Store.Get(args).IsPresent()) return DefaultResult;
        SceneObject copy = SceneObject.Instantiate(m_Template, m_Position, Quaternion.identity);
        copy.Name = m_Template.Name;
        m_Store.Set(copy, args);
        return DefaultResult;
    }
}
