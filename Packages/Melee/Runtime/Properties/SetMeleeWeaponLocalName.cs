/*
 * Writes a weapon to a named local variable of a source object and reads it back through the same
 * field. Create wraps the setter in a PropertySetWeapon for callers that build the property in
 * code.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Melee Weapon value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMeleeWeaponLocalName : PropertyTypeSetWeapon
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public SetMeleeWeaponLocalName() { }

    public SetMeleeWeaponLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueMeleeWeapon.TYPE_ID, name, source);
    }

    public override void Set(IWeapon? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// An empty variable, a value of another class and a destroyed asset all give null, so callers
    /// cannot tell them apart.
    /// </summary>
    public override IWeapon? Get(Args args) => VariableAsset.Read<TWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetWeapon Create(string name, PropertyGetGameObject? source = null) => new(new SetMeleeWeaponLocalName(name, source));
}
