/*
 * Sends the chosen key to the melee stance as an execute input. The base class holds the character
 * and key, builds the title from Command, and calls Input only when a character is found.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Input Execute")]
[Category("Melee/Input/Input Execute")]
[Image(typeof(IconMeleeInputExecute), 9)]
[Description("Queues an execution Melee input command on a particular Character")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference")]
[Parameter("Key", "The Input key value")]
[Serializable]
public sealed class InstructionMeleeInputExecute : InstructionMeleeInputBase
{
    public InstructionMeleeInputExecute() { }

    public InstructionMeleeInputExecute(MeleeKey key) : base(key) { }

    protected override string Command => "Execute";

    protected override void Input(MeleeStance stance, MeleeKey key) => stance.InputExecute(key);
}
