/*
 * Unequips a melee weapon from a character and finishes only when the combat system's unequip task
 * has finished. Run resolves the weapon, then the character, and ends quietly if either is
 * unusable.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Unequip Melee Weapon")]
[Category("Melee/Equip/Unequip Melee Weapon")]
[Image(typeof(IconMeleeSword), 8, typeof(IconOverlayCross))]
[Description("Unequip a Melee Weapon from the targeted Character if possible")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference unequipping the weapon")]
[Parameter("Weapon", "The weapon reference to unequip")]
[Serializable]
public sealed class InstructionMeleeUnequipWeapon : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetWeapon m_Weapon = GetWeaponMeleeInstance.Create();

    public InstructionMeleeUnequipWeapon() { }

    public InstructionMeleeUnequipWeapon(PropertyGetWeapon weapon)
    {
        m_Weapon = weapon;
    }

    public override string Title => $"Unequip {m_Weapon} from {m_Character}";

    protected override async InstructionTask Run(Args args)
    {
        // Null and weapons of another kind both stop here, before the character property is
        // evaluated.
        if (m_Weapon.Get(args) is not MeleeWeapon weapon) return;
        if (m_Character.Get(args).Get<Character>() is not { } character) return;
        // Awaiting keeps the instructions that follow from starting while the unequip is still
        // under way.
        await character.Combat.Unequip(weapon, args);
    }
}
