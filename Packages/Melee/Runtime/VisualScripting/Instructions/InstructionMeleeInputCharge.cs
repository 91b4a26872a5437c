/*
 * Sends the chosen key to the melee stance as a charge input. The base class holds the character
 * and key, requests the stance and calls Input, and does nothing when no character is found.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Input Charge")]
[Category("Melee/Input/Input Charge")]
[Image(typeof(IconMeleeInputCharge), 10)]
[Description("Queues a charging Melee input command on a Character")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference")]
[Parameter("Key", "The Input key value")]
[Serializable]
public sealed class InstructionMeleeInputCharge : InstructionMeleeInputBase
{
    public InstructionMeleeInputCharge() { }

    public InstructionMeleeInputCharge(MeleeKey key) : base(key) { }

    protected override string Command => "Charge";

    protected override void Input(MeleeStance stance, MeleeKey key) => stance.InputCharge(key);
}
