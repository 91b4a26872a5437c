/*
 * Tests whether a character's last break is more recent than a given time. The comparison lives in
 * the base class, which calls LastTime with the character's combat system and uses Kind for the
 * summary.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Time since Last Break")]
[Category("Melee/Time since Last Break")]
[Image(typeof(IconShieldOutline), 8)]
[Description("Returns true if the time since the last broken attack is less than a value")]
[Keywords("Combat", "Melee", "Block", "Defend", "Broken", "Destroy")]
[Parameter("Character", "The Character targeted")]
[Parameter("Time", "The maximum time for this condition to be true")]
[Serializable]
public sealed class ConditionMeleeCompareTimeLastBreak : ConditionMeleeCompareTimeBase
{
    public ConditionMeleeCompareTimeLastBreak() { }

    public ConditionMeleeCompareTimeLastBreak(PropertyGetGameObject character, double time) : base(character, time) { }

    protected override string Kind => "Break";

    /// <summary>
    /// Must be on the same clock as character.Time.Now, from which the base subtracts it.
    /// </summary>
    protected override float LastTime(CombatSystem combat) => combat.LastBreakTime;
}
