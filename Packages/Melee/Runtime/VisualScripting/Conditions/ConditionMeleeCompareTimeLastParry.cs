/*
 * Tests whether a character's last parry is more recent than a given time. The base class does the
 * lookup and the comparison, and this class picks which of the combat system's times is used.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Time since Last Parry")]
[Category("Melee/Time since Last Parry")]
[Image(typeof(IconShieldOutline), 10, typeof(IconOverlayDot))]
[Description("Returns true if the time since the last parried attack is less than a value")]
[Keywords("Combat", "Melee", "Block", "Defend")]
[Parameter("Character", "The Character targeted")]
[Parameter("Time", "The maximum time for this condition to be true")]
[Serializable]
public sealed class ConditionMeleeCompareTimeLastParry : ConditionMeleeCompareTimeBase
{
    /// <summary>
    /// Leaves the base defaults in place: the character is the object itself and the limit is 1.
    /// </summary>
    public ConditionMeleeCompareTimeLastParry() { }

    public ConditionMeleeCompareTimeLastParry(PropertyGetGameObject character, double time) : base(character, time) { }

    protected override string Kind => "Parry";

    protected override float LastTime(CombatSystem combat) => combat.LastParryTime;
}
