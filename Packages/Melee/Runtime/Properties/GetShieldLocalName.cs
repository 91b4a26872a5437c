/*
 * Fetches a shield from a local variable found by name, with VariableAsset reading through the
 * field that holds name and source.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Shield value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldLocalName : PropertyTypeGetShield
{
    /// <summary>
    /// Carries only the shield type id until the editor or the other constructor sets a name.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueShield.TYPE_ID);

    public GetShieldLocalName() { }

    public GetShieldLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueShield.TYPE_ID, name, source);
    }

    /// <summary>
    /// Evaluated anew on each call, since this class keeps no copy of the value.
    /// </summary>
    public override IShield? Get(Args args) => VariableAsset.Read<Shield>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
