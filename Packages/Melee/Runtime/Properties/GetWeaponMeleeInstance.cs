/*
 * Returns one fixed melee weapon asset set in the editor or by the constructor, whatever the
 * arguments or target are.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Melee Weapon")]
[Category("Melee/Melee Weapon")]
[Description("A reference to a Melee Weapon asset")]
[Image(typeof(IconMeleeSword), 11)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetWeaponMeleeInstance : PropertyTypeGetWeapon
{
    [Serialized] private MeleeWeapon? m_Weapon;

    public GetWeaponMeleeInstance() { }

    public GetWeaponMeleeInstance(MeleeWeapon? weapon)
    {
        m_Weapon = weapon;
    }

    public override IWeapon? Get(Args args) => Weapon;

    public override IWeapon? Get(SceneObject? target) => Weapon;

    public override string String => Weapon?.Name ?? "(none)";

    public static PropertyGetWeapon Create(MeleeWeapon? weapon = null) => new(new GetWeaponMeleeInstance(weapon));

    /// <summary>
    /// Both Get overloads and the label go through this check, so a weapon that is not present
    /// gives null and "(none)" rather than a stale reference.
    /// </summary>
    private MeleeWeapon? Weapon => m_Weapon.IsPresent() ? m_Weapon : null;
}
