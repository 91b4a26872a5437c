/*
 * Ties the base class to the unequip side of CombatSystem by adding and removing the handler it is
 * given on EventUnequip. The base decides when to subscribe, ignores weapons that are not melee
 * and runs the trigger.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("On Unequip Weapon")]
[Category("Melee/On Unequip Weapon")]
[Image(typeof(IconMeleeSword), 8)]
[Description("Executed when the Character removes a new Melee Weapon")]
[Keywords("Unequip", "sheathe", "Take", "Sword", "Melee")]
[Serializable]
public sealed class EventMeleeUnequipWeapon : EventMeleeWeaponBase
{
    protected override void Subscribe(CombatSystem combat, Action<IWeapon, SceneObject?> handler) => combat.EventUnequip += handler;

    protected override void Unsubscribe(CombatSystem combat, Action<IWeapon, SceneObject?> handler) => combat.EventUnequip -= handler;
}
