/*
 * Checks whether a character has one particular melee weapon equipped. The base class resolves the
 * character and gives false without one; Test then resolves the weapon from the same args and asks
 * the character's combat system.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Has Equipped Melee")]
[Category("Melee/Has Equipped Melee")]
[Image(typeof(IconMeleeSword), 10)]
[Description("Returns true if the Character has a specific Melee Weapon equipped")]
[Keywords("Combat", "Melee")]
[Parameter("Character", "The targeted Character")]
[Parameter("Weapon", "The Melee Weapon to check if it is equipped")]
[Serializable]
public sealed class ConditionMeleeHasEquipped : ConditionMeleeCharacterBase
{
    [Serialized] private PropertyGetWeapon m_Weapon = new();

    public ConditionMeleeHasEquipped() : base(GetGameObjectPlayer.Create()) { }

    public ConditionMeleeHasEquipped(PropertyGetGameObject character, PropertyGetWeapon weapon) : base(character)
    {
        m_Weapon = weapon;
    }

    public override string Summary => $"has {m_Character} Equipped {m_Weapon}";

    /// <summary>
    /// The type pattern also rejects null, so an unset weapon or one that is not a MeleeWeapon
    /// gives false, and IsEquipped is not called.
    /// </summary>
    protected override bool Test(Character character, Args args) =>
        m_Weapon.Get(args) is MeleeWeapon weapon && character.Combat.IsEquipped(weapon);
}
