/*
 * Fetches a melee weapon from a local variable found by name, with VariableAsset reading through
 * the field that holds name and source.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Melee Local Name Variable")]
[Category("Variables/Melee Local Name Variable")]
[Description("Returns the Melee Weapon value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMeleeWeaponLocalName : PropertyTypeGetWeapon
{
    /// <summary>
    /// Starts with only the melee weapon type id; name and source come from the editor or the other
    /// constructor.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueMeleeWeapon.TYPE_ID);

    public GetMeleeWeaponLocalName() { }

    public GetMeleeWeaponLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueMeleeWeapon.TYPE_ID, name, source);
    }

    /// <summary>
    /// The type read here has to match the type id given to the field.
    /// </summary>
    public override IWeapon? Get(Args args) => VariableAsset.Read<MeleeWeapon>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
