/*
 * Fetches a melee weapon from a global variable found by name, with the field holding the asset
 * and name and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Melee Global Name Variable")]
[Category("Variables/Melee Global Name Variable")]
[Description("Returns the Melee Weapon value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMeleeWeaponGlobalName : PropertyTypeGetWeapon
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public GetMeleeWeaponGlobalName() { }

    /// <summary>
    /// Replaces the default field as a whole, so the melee weapon type id has to be given again
    /// here.
    /// </summary>
    public GetMeleeWeaponGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueMeleeWeapon.TYPE_ID, variable, name);
    }

    /// <summary>
    /// The name is resolved through the field on each call, and nothing is cached here.
    /// </summary>
    public override IWeapon? Get(Args args) => VariableAsset.Read<MeleeWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
