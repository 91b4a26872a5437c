/*
 * Fetches a melee weapon from a local list variable, with the field holding the element pick and
 * source object and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Melee Local List Variable")]
[Category("Variables/Melee Local List Variable")]
[Description("Returns the Melee Weapon value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMeleeWeaponLocalList : PropertyTypeGetWeapon
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public GetMeleeWeaponLocalList() { }

    /// <summary>
    /// A source left out is handed on as null, and FieldGetLocalList decides what that means.
    /// </summary>
    public GetMeleeWeaponLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueMeleeWeapon.TYPE_ID, select, source);
    }

    /// <summary>
    /// The arguments go along with the field, so the result can depend on the caller's context.
    /// </summary>
    public override IWeapon? Get(Args args) => VariableAsset.Read<MeleeWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
