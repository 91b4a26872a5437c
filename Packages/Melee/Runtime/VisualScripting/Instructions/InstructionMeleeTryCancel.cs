/*
 * Asks the melee stance of the chosen character to cancel what it is doing. The stance decides
 * whether that is possible; the run completes in the same way whatever the outcome, so later
 * instructions cannot tell from it that a cancel took place.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Try Cancel Skill")]
[Category("Melee/Skills/Try Cancel Skill")]
[Image(typeof(IconMeleeSkill), 8, typeof(IconOverlayCross))]
[Description("Attempts to cancel an ongoing Charge, Skill or Reaction being executed by a character")]
[Keywords("Melee", "Combat", "Skill", "Stop", "Reaction", "Charge")]
[Parameter("Character", "The Character reference using a Charge, Skill or Reaction")]
[Example("If you want to cancel only a specific phase (like a Reaction) check whether the current phase being played is that one")]
[Serializable]
public sealed class InstructionMeleeTryCancel : InstructionMeleeCharacterBase
{
    public override string Title => $"Try Cancel Skill on {m_Character}";

    protected override void Act(Character character, Args args) => Stance(character).TryToCancel();
}
