/*
 * Moves a character from its current interactive traverse to a particular connected one. Run needs
 * a Character whose stance is settled on an interactive, then searches the configured object and
 * its active descendants for a traverse that the current interactive accepts as a candidate. The
 * change is started without being awaited.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Traverse to Connection")]
[Category("Traversal/Connections/Try Traverse to Connection")]
[Description("Attempts to switch from a Character's current Traverse to another one in its Connection list")]
[Image(typeof(IconTraverseInteractive), 9, typeof(IconOverlayDot))]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalTryConnectTo : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Connection = GetGameObjectInstance.Create();
    [Serialized] private bool m_SkipTransition;

    public InstructionTraversalTryConnectTo()
    {
    }

    public InstructionTraversalTryConnectTo(PropertyGetGameObject character, PropertyGetGameObject connection, bool skipTransition)
    {
        m_Character = character;
        m_Connection = connection;
        m_SkipTransition = skipTransition;
    }

    public override string Title => $"Try Connect on {m_Character} to {m_Connection}";

    protected override InstructionTask Run(Args args)
    {
        if (CharacterOf(m_Character, args) is not { } character) return DefaultResult;
        if (SettledInteractive(StanceOf(character)) is not { } current) return DefaultResult;

        // The first match in hierarchy order wins, not the nearest: if the first child is refused
        // and the next two are accepted, the second child is taken. A missing object gives null,
        // like a search without a match.
        Traverse? next = FirstUsable<Traverse>(m_Connection.Get(args), traverse => current.IsCandidateConnection(character, traverse));
        // With no match the character stays where it is; this instruction has no jump fallback,
        // unlike the direction-based one.
        if (next is not null) Traverse.ChangeTo(current, next, character, m_SkipTransition).Forget(current);
        return DefaultResult;
    }
}
