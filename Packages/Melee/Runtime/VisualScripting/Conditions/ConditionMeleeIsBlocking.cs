/*
 * Tells whether a character is blocking, judged by its raised guard. The base class resolves the
 * character, the player by default, and gives false when there is none.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Is Blocking")]
[Category("Melee/Is Blocking")]
[Image(typeof(IconShieldSolid), 9)]
[Description("Returns true if the specified Character is blocking attacks")]
[Keywords("Combat", "Melee", "Block", "Defend")]
[Parameter("Character", "The Character that might be blocking attacks")]
[Serializable]
public sealed class ConditionMeleeIsBlocking : ConditionMeleeCharacterBase
{
    public ConditionMeleeIsBlocking() : base(GetGameObjectPlayer.Create()) { }

    public ConditionMeleeIsBlocking(PropertyGetGameObject character) : base(character) { }

    public override string Summary => $"{m_Character} Blocking";

    /// <summary>
    /// Reads the guard from the combat system directly, so unlike the conditions that call Stance
    /// it does not request a melee stance.
    /// </summary>
    protected override bool Test(Character character, Args args) => character.Combat.Guard.IsRaised;
}
