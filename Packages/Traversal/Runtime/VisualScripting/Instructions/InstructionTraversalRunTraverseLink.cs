/*
 * Sends a character across a traverse link. Run resolves the character and the link object, then
 * leaves the rest to RunFirstUsable, which the bi-directional instruction calls as well. That
 * method picks a link whose motion may be used, starts it, and either awaits it or lets it run on
 * by itself.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Traverse Link")]
[Category("Traversal/Traverse Link")]
[Description("Makes a Character traverse a specific Traverse Link")]
[Image(typeof(IconTraverseLink), 9)]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalRunTraverseLink : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_TraverseLink = GetGameObjectNone.Create();
    [Serialized] private bool m_WaitUntilFinish = true;

    public InstructionTraversalRunTraverseLink()
    {
    }

    public InstructionTraversalRunTraverseLink(PropertyGetGameObject character, PropertyGetGameObject traverseLink, bool waitUntilFinish)
    {
        m_Character = character;
        m_TraverseLink = traverseLink;
        m_WaitUntilFinish = waitUntilFinish;
    }

    public override string Title => $"Traverse {m_TraverseLink} with {m_Character}{Wait(m_WaitUntilFinish)}";

    protected override InstructionTask Run(Args args) =>
        RunFirstUsable(CharacterOf(m_Character, args), m_TraverseLink.Get(args), m_WaitUntilFinish);

    /// <summary>Runs the first usable link under the object; waits for its crossing, not what it continues into.</summary>
    internal static async Task RunFirstUsable(Character? character, SceneObject? linkObject, bool wait)
    {
        if (character is null || !linkObject.IsPresent()) return;
        // The search changes self on these arguments for each link it tests, so a fresh Args keeps
        // the caller's own untouched. The target stays the character throughout.
        var args = new Args(character.SceneObject, character.SceneObject);
        if (FirstUsableMotion<TraverseLink>(linkObject, args) is not { } link) return;

        // The crossing starts here in both cases; the flag only decides whether the returned task
        // stays open until it ends.
        Task run = link.Run(character);
        if (wait) await run;
        else run.Forget(link);
    }
}
