/*
 * Swaps the content of a holder: its children are destroyed, then the template is instantiated
 * under it at the holder's own position and rotation.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Systems;

/// <summary>Demo node: empties a holder object and puts an instance of the template a getter yields in it.</summary>
[Title("Replace From Template")]
[Category("Demo/Replace From Template")]
[Description("Replaces a holder's children with an instance of a template")]
[Image(typeof(IconCursor), 10)]
[Serializable]
public sealed class InstructionDemoReplaceFromTemplate : Instruction
{
    [Serialized] private PropertyGetGameObject m_Holder = GetGameObjectSelf.Create();
    [Serialized] private PropertyGetGameObject m_Template = GetGameObjectNone.Create();

    public override string Title => $"Put {m_Template} in {m_Holder}";

    protected override InstructionTask Run(Args args)
    {
        // Without a holder nothing happens, and the template getter is not asked.
        if (m_Holder.Get(args) is not { } holder) return DefaultResult;
        var transform = holder.Transform;
        // Counting down keeps the remaining indices valid even if a destroyed child leaves the
        // list at once.
        for (int i = transform.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(transform.GetChild(i).SceneObject);
        // With no template the holder simply stays empty.
        if (m_Template.Get(args) is { } template)
            SceneObject.Instantiate(template, transform.Position, transform.Rotation, transform);
        return DefaultResult;
    }
}
