/*
 * Fetches a melee weapon from a global list variable, with the field choosing the variable and
 * element and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Melee Global List Variable")]
[Category("Variables/Melee Global List Variable")]
[Description("Returns the Melee Weapon value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMeleeWeaponGlobalList : PropertyTypeGetWeapon
{
    /// <summary>
    /// The type id ties the field to melee weapon values, and the constructor below must pass the
    /// same one.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public GetMeleeWeaponGlobalList() { }

    public GetMeleeWeaponGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueMeleeWeapon.TYPE_ID, variable, select);
    }

    /// <summary>
    /// Reads as MeleeWeapon, although the signature would allow another IWeapon.
    /// </summary>
    public override IWeapon? Get(Args args) => VariableAsset.Read<MeleeWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
