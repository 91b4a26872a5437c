/*
 * Tests whether a character is on a traverse at the moment of the check. Run resolves the
 * character, reads the current traverse from its stance and compares that with the chosen one; a
 * missing character or traverse gives false.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Is Character Traversing")]
[Category("Traversal/Is Character Traversing")]
[Description("Returns true the chosen Character is currently traversing an obstacle")]
[Image(typeof(IconTraverseLink), 9)]
[Keywords("Obstacle", "Vault", "Jump", "Climb", "Cover")]
[Serializable]
public sealed class ConditionTraversalTraversing : TConditionCharacter
{
    [Serialized] private CompareGameObjectOrAny m_Traverse = new();

    public ConditionTraversalTraversing()
    {
    }

    public ConditionTraversalTraversing(PropertyGetGameObject character, CompareGameObjectOrAny traverse)
    {
        m_Character = character;
        m_Traverse = traverse;
    }

    public override string Summary => $"is {m_Character} traversing {m_Traverse}";

    protected override bool Run(Args args)
    {
        if (CharacterOf(m_Character, args) is not { } character) return false;
        Traverse? current = StanceOf(character).Traverse;
        // This test comes before the Any shortcut, so Any accepts whichever traverse is current
        // but still needs one to be present.
        if (!current.IsPresent()) return false;
        return m_Traverse.Any || m_Traverse.Get(args).Get<Traverse>() == current;
    }
}
