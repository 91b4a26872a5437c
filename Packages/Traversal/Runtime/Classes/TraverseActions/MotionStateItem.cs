/*
 * Runs two instruction lists around the time a character spends in a named motion state, and holds
 * the movement flag on that character's TraversalStance in step with it. OnEnter writes the
 * state's own flag and OnExit writes true, each before its instructions start. Neither method
 * waits for the instructions it starts, so control returns to the caller while a longer list may
 * still be running.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>A named motion state: instructions on entering and leaving, and whether the character may move meanwhile.</summary>
[Serializable]
public class MotionStateItem : TPolymorphicItem<MotionStateItem>
{
    [Serialized] private IdString m_Id = new("my-state-id");
    [Serialized] private bool m_AllowMovement = true;
    [Serialized] private RunInstructionsList m_InstructionsOnEnter = new();
    [Serialized] private RunInstructionsList m_InstructionsOnExit = new();

    public MotionStateItem()
    {
    }

    internal MotionStateItem(string id, bool allowMovement, Instruction[] onEnter, Instruction[] onExit)
    {
        m_Id = new IdString(id);
        m_AllowMovement = allowMovement;
        m_InstructionsOnEnter = new RunInstructionsList(onEnter);
        m_InstructionsOnExit = new RunInstructionsList(onExit);
    }

    public IdString Id => m_Id;

    public override string Title => string.Format("{0}: {1}", m_Id.String, m_InstructionsOnEnter);

    public void OnEnter(Traverse? traverse, Character? character)
    {
        // With either side absent nothing happens: the stance is not requested, the flag keeps its
        // value and no instruction starts.
        if (!traverse.IsPresent() || !character.IsPresent()) return;
        // The flag is written first, so the enter instructions already run under this state's
        // movement rule.
        character!.Combat.RequestStance<TraversalStance>().AllowMovement = m_AllowMovement;
        m_InstructionsOnEnter?.Run(new Args(traverse!.SceneObject, character.SceneObject)).Forget(traverse);
    }

    /// <summary>Leaving any state allows movement again, whatever the state had set.</summary>
    public void OnExit(Traverse? traverse, Character? character)
    {
        if (!traverse.IsPresent() || !character.IsPresent()) return;
        character!.Combat.RequestStance<TraversalStance>().AllowMovement = true;
        m_InstructionsOnExit?.Run(new Args(traverse!.SceneObject, character.SceneObject)).Forget(traverse);
    }
}
