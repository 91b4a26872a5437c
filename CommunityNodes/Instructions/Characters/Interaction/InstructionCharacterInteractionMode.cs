/*
 * Sets the radius and the mode of a character's interaction, both on its motion. Run completes at
 * once and does not restore the earlier values later. Without a character nothing changes.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

[Title("Set Character Interaction Mode")]
[Category("Characters/Interaction/Set Character Interaction Mode")]
[Image(typeof(IconCharacterInteraction), 11)]
[Version(0, 1, 1)]
[Parameter("Character", "The character changed")]
[Parameter("InteractionMode", "What the character reaches for")]
[Keywords("Character", "Button", "Pick", "Do", "Use", "Pull", "Press", "Push", "Talk")]
[Serializable]
public sealed class InstructionCharacterInteractionMode : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetDecimal m_InteractionRadius = new();
    [Serialized] private InteractionMode m_InteractionMode = InteractionMode.NearCharacter;

    public InstructionCharacterInteractionMode()
    {
    }

    public InstructionCharacterInteractionMode(PropertyGetGameObject character, PropertyGetDecimal radius, InteractionMode mode)
    {
        m_Character = character;
        m_InteractionRadius = radius;
        m_InteractionMode = mode;
    }

    public override string Title => $"Change Interaction Mode on {m_Character} to {m_InteractionMode} with radius {m_InteractionRadius}";

    protected override InstructionTask Run(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return DefaultResult;

        // Written whatever the mode is, so an instruction meant to change only the mode still
        // replaces the radius. A radius tween started by
        // InstructionCharacterPropertyInteractRadius writes the same property and overwrites this
        // value on its next update.
        character.Motion.InteractionRadius = (float)m_InteractionRadius.Get(args);
        // Unlike the radius, the mode is a plain serialized value and does not depend on the args.
        character.Motion.InteractionMode = m_InteractionMode;
        return DefaultResult;
    }
}
