/*
 * Puts an object at a position taken from a getter and activates it, so it can bring back an
 * object that was hidden as well as move a visible one.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: moves an object to a position and shows it.</summary>
[Title("Place")]
[Category("Demo/Place")]
[Description("Moves an object to a position")]
[Image(typeof(IconVector), 9)]
[Serializable]
public sealed class InstructionDemoPlace : Instruction
{
    [Serialized] private PropertyGetGameObject m_Object = GetGameObjectSelf.Create();
    [Serialized] private PropertyGetPosition m_Position = new();

    public override string Title => $"Place {m_Object} at {m_Position}";

    protected override InstructionTask Run(Args args)
    {
        SceneObject? obj = m_Object.Get(args);
        if (!obj.IsPresent()) return DefaultResult;
        // Moved before it is activated, so that a hidden object does not come up at its old place
        // first.
        obj.Transform.Position = m_Position.Get(args);
        obj.SetActive(true);
        return DefaultResult;
    }
}
