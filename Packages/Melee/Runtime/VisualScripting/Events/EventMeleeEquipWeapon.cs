/*
 * Links a trigger to the equip event of a character's combat system. The base class supplies the
 * handler, and both overrides must name the same event, or the handler would stay attached after
 * unsubscribing.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("On Equip Weapon")]
[Category("Melee/On Equip Weapon")]
[Image(typeof(IconMeleeSword), 10)]
[Description("Executed when the Character equips a new Melee Weapon")]
[Keywords("Equip", "Unsheathe", "Take", "Sword", "Melee")]
[Serializable]
public sealed class EventMeleeEquipWeapon : EventMeleeWeaponBase
{
    protected override void Subscribe(CombatSystem combat, Action<IWeapon, SceneObject?> handler) => combat.EventEquip += handler;

    protected override void Unsubscribe(CombatSystem combat, Action<IWeapon, SceneObject?> handler) => combat.EventEquip -= handler;
}
