/*
 * Points a weapon setter at an entry of a local list variable, with a source object to say whose
 * list and a pick to say which entry. Reads and writes go through the one field, so they share its
 * source and pick.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Melee Weapon value of a Local List Variable")]
[Image(typeof(IconListVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMeleeWeaponLocalList : PropertyTypeSetWeapon
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public SetMeleeWeaponLocalList() { }

    public SetMeleeWeaponLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // An omitted source reaches the field as null; no default is chosen here.
        m_Variable = new FieldSetLocalList(ValueMeleeWeapon.TYPE_ID, select, source);
    }

    public override void Set(IWeapon? value, Args args) => m_Variable.Set(value, args);

    public override IWeapon? Get(Args args) => VariableAsset.Read<TWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetWeapon Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetMeleeWeaponLocalList(select, source));
}
