using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>A named action a traverse offers: instructions run on request, optionally ending the traversal first.</summary>
[Serializable]
public class MotionActionsItem : TPolymorphicItem<MotionActionsItem>
{
    [Serialized] private IdString m_Id = new("my-action-id");
    [Serialized] private RunInstructionsList m_Instructions = new();
    [Serialized] private bool m_Exits = true;

    public MotionActionsItem()
    {
    }

    internal MotionActionsItem(string id, bool exits, params Instruction[] instructions)
    {
        m_Id = new IdString(id);
        m_Exits = exits;
        m_Instructions = new RunInstructionsList(instructions);
    }

    public IdString Id => m_Id;

    public override string Title => string.Format("{0}: {1}", m_Id.String, m_Instructions);

    /// <summary>An exiting action cancels the traversal, then its instructions start in that same frame.</summary>
    public void Run(Traverse? traverse, Character? character)
    {
        if (!traverse.IsPresent() || !character.IsPresent()) return;
        if (m_Exits) character!.Combat.RequestStance<TraversalStance>().ForceCancel();
        m_Instructions?.Run(new Args(traverse!.SceneObject, character!.SceneObject)).Forget(traverse);
    }
}
