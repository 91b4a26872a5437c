/*
 * Destroys the object its getter yields, which by default is the one the instructions run for.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: destroys an object.</summary>
[Title("Destroy")]
[Category("Demo/Destroy")]
[Description("Destroys an object")]
[Image(typeof(IconCancel), 8)]
[Serializable]
public sealed class InstructionDemoDestroy : Instruction
{
    [Serialized] private PropertyGetGameObject m_Object = GetGameObjectSelf.Create();

    public override string Title => $"Destroy {m_Object}";

    protected override InstructionTask Run(Args args)
    {
        // An object that is already gone is left alone, so running the node twice on the same
        // target does no harm.
        if (m_Object.Get(args) is { } obj && obj.IsPresent()) EngineObject.Destroy(obj);
        return DefaultResult;
    }
}
