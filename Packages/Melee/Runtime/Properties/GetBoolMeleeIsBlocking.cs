/*
 * Answers whether a chosen character has its guard raised, by resolving the character from the
 * arguments and reading its combat guard.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Is Blocking")]
[Category("Melee/Is Blocking")]
[Description("Returns true if the specified Character is blocking Melee attacks")]
[Image(typeof(IconShieldSolid), 9)]
[Keywords("Melee", "Defend", "Block")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolMeleeIsBlocking : PropertyTypeGetBool
{
    /// <summary>
    /// Defaults to the player, so a getter made by Create or the empty constructor asks about the
    /// player.
    /// </summary>
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public GetBoolMeleeIsBlocking() { }

    public GetBoolMeleeIsBlocking(PropertyGetGameObject character)
    {
        m_Character = character;
    }

    /// <summary>
    /// An object without a Character gives false, the same answer as a character whose guard is
    /// down.
    /// </summary>
    public override bool Get(Args args) => m_Character.Get(args).Get<Character>() is { } character && character.Combat.Guard.IsRaised;

    public override string String => $"{m_Character} Blocking";

    public static PropertyGetBool Create() => new(new GetBoolMeleeIsBlocking());
}
