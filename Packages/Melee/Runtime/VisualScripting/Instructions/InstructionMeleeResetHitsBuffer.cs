/*
 * Calls ResetHitsBuffer on the melee stance of the chosen character. The stance comes from the
 * base class's Stance helper, which requests it from the combat system, and without a character no
 * stance is requested and nothing is reset.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Reset Skill Hits")]
[Category("Melee/Skills/Reset Skill Hits")]
[Image(typeof(IconMeleeSkill), 2, typeof(IconOverlayCross))]
[Description("Resets the hit performed by the ongoing Skill")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference resetting the hit buffer")]
[Serializable]
public sealed class InstructionMeleeResetHitsBuffer : InstructionMeleeCharacterBase
{
    public override string Title => $"Reset {m_Character} Skill Hits";

    protected override void Act(Character character, Args args) => Stance(character).ResetHitsBuffer();
}
