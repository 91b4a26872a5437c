/*
 * Stores a weapon in a global variable found by name and reads it back from the same place. Set
 * hands the value and args straight to the field, while Get filters the field's result through
 * VariableAsset.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Melee Weapon value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMeleeWeaponGlobalName : PropertyTypeSetWeapon
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public SetMeleeWeaponGlobalName() { }

    public SetMeleeWeaponGlobalName(GlobalNameVariables? variable, string name)
    {
        // Replaces the field built by the initializer, so the melee weapon id has to be passed
        // again here.
        m_Variable = new FieldSetGlobalName(ValueMeleeWeapon.TYPE_ID, variable, name);
    }

    public override void Set(IWeapon? value, Args args) => m_Variable.Set(value, args);

    public override IWeapon? Get(Args args) => VariableAsset.Read<TWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetWeapon Create(GlobalNameVariables? variable, string name) => new(new SetMeleeWeaponGlobalName(variable, name));
}
