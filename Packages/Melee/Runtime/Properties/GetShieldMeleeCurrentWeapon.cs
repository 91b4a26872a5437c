/*
 * Finds the shield a character currently has through its equipped weapons, scanning the list in
 * order and returning null when there is no character or no shield.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Current Melee Weapon")]
[Category("Melee/Current Melee Weapon")]
[Description("A reference to the Shield from the current Melee Weapon asset")]
[Image(typeof(IconShieldSolid), 8)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldMeleeCurrentWeapon : PropertyTypeGetShield
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    /// <summary>The shield of the first equipped weapon of any kind that has one.</summary>
    public override IShield? Get(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return null;
        IReadOnlyList<EquippedWeapon> weapons = character.Combat.Weapons;
        // List order decides: with a weapon without a shield at index 0 and weapons with shields
        // at 1 and 2, the one at 1 wins. The weapon type is not tested.
        for (int i = 0; i < weapons.Count; i++)
            if (weapons[i].Weapon.Shield is { } shield) return shield;
        return null;
    }

    public override string String => "Current Shield";

    public static PropertyGetShield Create() => new(new GetShieldMeleeCurrentWeapon());
}
