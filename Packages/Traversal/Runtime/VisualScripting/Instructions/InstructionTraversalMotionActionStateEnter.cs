/*
 * Asks a character's traversal stance to enter the motion state with a given id. Run finds the
 * Character, requests its stance and passes TryStateEnter an IdString made from the configured
 * text; with no Character nothing is attempted.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Motion Action State Enter")]
[Category("Traversal/Actions/Try Motion Action State Enter")]
[Description("Tells a character to start a Motion Action State on its current Traverse object")]
[Image(typeof(IconTraverseAction), 10, typeof(IconOverlayTick))]
[Keywords("Peek", "Aim", "Look")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalMotionActionStateEnter : Instruction
{
    [Serialized] private PropertyGetString m_State = GetStringString.Create("my-state-id");
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public InstructionTraversalMotionActionStateEnter()
    {
    }

    /// <summary>
    /// The state comes first here, whereas the motion action instruction takes the character first;
    /// the two parameter types differ, so a swapped call does not go unnoticed.
    /// </summary>
    public InstructionTraversalMotionActionStateEnter(PropertyGetString state, PropertyGetGameObject character)
    {
        m_State = state;
        m_Character = character;
    }

    public override string Title => $"Motion Action State enter {m_State} on {m_Character}";

    protected override InstructionTask Run(Args args)
    {
        if (CharacterOf(m_Character, args) is { } character) StanceOf(character).TryStateEnter(new IdString(m_State.Get(args)));
        return DefaultResult;
    }
}
