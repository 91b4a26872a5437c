/*
 * Tests whether a character blocked an attack within a given time. The base class finds the
 * character, subtracts LastTime from the character's own clock and compares the result with the
 * limit; this class supplies only the block time and the summary word.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Time since Last Block")]
[Category("Melee/Time since Last Block")]
[Image(typeof(IconShieldOutline), 10)]
[Description("Returns true if the time since the last blocked attack is less than a value")]
[Keywords("Combat", "Melee", "Block", "Defend")]
[Parameter("Character", "The Character targeted")]
[Parameter("Time", "The maximum time for this condition to be true")]
[Serializable]
public sealed class ConditionMeleeCompareTimeLastBlock : ConditionMeleeCompareTimeBase
{
    public ConditionMeleeCompareTimeLastBlock() { }

    public ConditionMeleeCompareTimeLastBlock(PropertyGetGameObject character, double time) : base(character, time) { }

    protected override string Kind => "Block";

    /// <summary>
    /// With a limit of 1 and a block at 10, the test is true at 10.5 and false at 11, as the
    /// comparison is strict.
    /// </summary>
    protected override float LastTime(CombatSystem combat) => combat.LastBlockTime;
}
