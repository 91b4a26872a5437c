/*
 * Lets a weapon setter field write to an entry of a global list variable and read it back. The
 * inner FieldSetGlobalList finds the entry from the list and the pick, while this class fixes the
 * value type to melee weapon.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Melee Weapon value of a Global List Variable")]
[Image(typeof(IconListVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMeleeWeaponGlobalList : PropertyTypeSetWeapon
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public SetMeleeWeaponGlobalList() { }

    public SetMeleeWeaponGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueMeleeWeapon.TYPE_ID, variable, select);
    }

    public override void Set(IWeapon? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Goes through VariableAsset, so a destroyed asset or a value that is not a TWeapon comes back
    /// as null.
    /// </summary>
    public override IWeapon? Get(Args args) => VariableAsset.Read<TWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetWeapon Create(GlobalListVariables? variable, TListGetPick select) => new(new SetMeleeWeaponGlobalList(variable, select));
}
