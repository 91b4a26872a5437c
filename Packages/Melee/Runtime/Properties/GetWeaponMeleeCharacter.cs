/*
 * Finds the melee weapon a character has equipped by scanning its weapon list, and returns null
 * when there is no character or no melee weapon.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Current Equipped")]
[Category("Melee/Current Equipped")]
[Description("A reference to a Melee Weapon asset equipped by the specified Character")]
[Image(typeof(IconMeleeSword), 11, typeof(IconOverlayDot))]
[Serializable]
public sealed class GetWeaponMeleeCharacter : PropertyTypeGetWeapon
{
    /// <summary>
    /// Defaults to Self, unlike GetShieldMeleeCurrentWeapon, which defaults to the player.
    /// </summary>
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectSelf.Create();

    public GetWeaponMeleeCharacter() { }

    public GetWeaponMeleeCharacter(PropertyGetGameObject character)
    {
        m_Character = character;
    }

    /// <summary>The first equipped weapon that is a melee weapon, in equip order.</summary>
    public override IWeapon? Get(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return null;
        IReadOnlyList<EquippedWeapon> weapons = character.Combat.Weapons;
        // Weapons of other kinds are skipped: with another kind at index 0 and melee weapons at 1
        // and 2, the one at 1 is returned.
        for (int i = 0; i < weapons.Count; i++)
            if (weapons[i].Weapon is MeleeWeapon weapon) return weapon;
        return null;
    }

    public override string String => $"{m_Character} Melee Weapon";

    public static PropertyGetWeapon Create() => new(new GetWeaponMeleeCharacter());
}
