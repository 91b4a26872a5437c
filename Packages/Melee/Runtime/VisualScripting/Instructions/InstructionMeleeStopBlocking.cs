/*
 * Lowers the guard of the chosen character's combat system, without requesting a melee stance. The
 * base class finds the character, does nothing when there is none, and completes the run without
 * waiting on the guard.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Stop Blocking")]
[Category("Melee/Defense/Stop Blocking")]
[Image(typeof(IconShieldOutline), 8)]
[Description("Attempts to stop blocking with the Melee stance")]
[Keywords("Melee", "Combat", "Shield", "Parry", "Deflect", "Block")]
[Parameter("Character", "The Character that stops blocking")]
[Serializable]
public sealed class InstructionMeleeStopBlocking : InstructionMeleeCharacterBase
{
    public override string Title => $"Stop Melee blocking on {m_Character}";

    protected override void Act(Character character, Args args) => character.Combat.Guard.Lower();
}
