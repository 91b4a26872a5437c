/*
 * Equips a melee weapon on a character and finishes only when the combat system's equip task has
 * finished. Run resolves the weapon, then the character, and ends quietly if either is unusable;
 * the model is read last.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Equip Melee Weapon")]
[Category("Melee/Equip/Equip Melee Weapon")]
[Image(typeof(IconMeleeSword), 10, typeof(IconOverlayPlus))]
[Description("Equips a Melee Weapon on the targeted Character if possible")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character reference equipping the weapon")]
[Parameter("Weapon", "The weapon reference to equip")]
[Parameter("Model", "The optional 3D model instance")]
[Serializable]
public sealed class InstructionMeleeEquipWeapon : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetWeapon m_Weapon = GetWeaponMeleeInstance.Create();
    [Serialized] private PropertyGetGameObject m_Model = GetGameObjectNone.Create();

    public InstructionMeleeEquipWeapon() { }

    public InstructionMeleeEquipWeapon(PropertyGetWeapon weapon, PropertyGetGameObject model)
    {
        m_Weapon = weapon;
        m_Model = model;
    }

    public override string Title => $"Equip {m_Weapon} on {m_Character}";

    protected override async InstructionTask Run(Args args)
    {
        // The type test rejects null as well as weapons of another kind, and it comes before the
        // character property is evaluated.
        if (m_Weapon.Get(args) is not MeleeWeapon weapon) return;
        if (m_Character.Get(args).Get<Character>() is not { } character) return;
        // Awaiting holds back the end of this instruction until the equip is complete; without it
        // the run would end while the equip was still going on.
        await character.Combat.Equip(weapon, m_Model.Get(args), args);
    }
}
