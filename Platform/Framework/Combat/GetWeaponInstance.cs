/*
 * Gets a weapon from an asset picked in a field; both Get overloads ignore their argument and read
 * that same reference.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Weapon")]
[Category("Weapon")]
[Description("A reference to a weapon asset")]
[Image(typeof(IconEquipment), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetWeaponInstance : PropertyTypeGetWeapon
{
    /// <summary>
    /// Typed as TWeapon, so unlike the shield getter no cast is needed when reading it.
    /// </summary>
    [Serialized] private TWeapon? m_Weapon;

    public GetWeaponInstance()
    {
    }

    public GetWeaponInstance(TWeapon? weapon)
    {
        m_Weapon = weapon;
    }

    public override IWeapon? Get(Args args) => m_Weapon.IfPresent();

    public override IWeapon? Get(SceneObject? target) => m_Weapon.IfPresent();

    public override string String => PropertyText.Of(m_Weapon);

    public static PropertyGetWeapon Create(TWeapon? weapon = null) => new(new GetWeaponInstance(weapon));
}
