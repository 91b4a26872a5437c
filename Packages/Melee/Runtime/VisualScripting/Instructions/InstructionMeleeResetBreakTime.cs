/*
 * Calls ResetBreakTime on the combat system of the chosen character, without requesting a melee
 * stance. The base class finds the character, skips the call when there is none, and completes the
 * run at once either way.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Reset Break Time")]
[Category("Melee/Skills/Reset Break Time")]
[Image(typeof(IconShieldSolid), 8, typeof(IconOverlayHourglass))]
[Description("Resets the registered time of the last broken attack")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference resetting the value")]
[Serializable]
public sealed class InstructionMeleeResetBreakTime : InstructionMeleeCharacterBase
{
    public override string Title => $"Reset {m_Character} Break Time";

    protected override void Act(Character character, Args args) => character.Combat.ResetBreakTime();
}
