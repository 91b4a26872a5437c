/*
 * Puts a character on a traverse interactive from an instruction list. Run resolves the character
 * and the chosen object, looks there for an interactive the character can use, and starts the
 * stay; if any of these is missing it ends quietly without entering. The wait option decides
 * whether the list pauses until the stay is over.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Enter Traverse Interactive")]
[Category("Traversal/Enter Traverse Interactive")]
[Description("Makes a Character start a Traverse Interactive element")]
[Image(typeof(IconTraverseInteractive), 9, typeof(IconOverlayTick))]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalEnterTraverseInteractive : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_TraverseInteractive = GetGameObjectNone.Create();
    [Serialized] private bool m_WaitUntilFinish = true;

    public InstructionTraversalEnterTraverseInteractive()
    {
    }

    public InstructionTraversalEnterTraverseInteractive(PropertyGetGameObject character, PropertyGetGameObject traverseInteractive, bool waitUntilFinish)
    {
        m_Character = character;
        m_TraverseInteractive = traverseInteractive;
        m_WaitUntilFinish = waitUntilFinish;
    }

    public override string Title => $"Enter {m_TraverseInteractive} with {m_Character}{Wait(m_WaitUntilFinish)}";

    // Waiting lasts the whole stay on the interactive.
    protected override async InstructionTask Run(Args args)
    {
        Character? character = CharacterOf(m_Character, args);
        SceneObject? found = m_TraverseInteractive.Get(args);
        if (character is null || !found.IsPresent()) return;
        // The character fills both places of these args, so the search is made on its behalf and
        // not for the object running the instruction.
        var use = new Args(character.SceneObject, character.SceneObject);
        if (FirstUsableMotion<TraverseInteractive>(found, use) is not { } interactive) return;

        // The stay is started before the wait option is looked at. Without waiting, the task is
        // left to Forget and the next instruction can run while the character is still on the
        // interactive.
        Task enter = interactive.Enter(character, InteractiveTransitionData.None);
        if (m_WaitUntilFinish) await enter;
        else enter.Forget(interactive);
    }
}
