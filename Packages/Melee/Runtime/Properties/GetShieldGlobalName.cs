/*
 * Fetches a shield from a global variable found by name, with the field holding the asset and name
 * and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Shield value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldGlobalName : PropertyTypeGetShield
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueShield.TYPE_ID);

    public GetShieldGlobalName() { }

    /// <summary>
    /// Builds a new field rather than changing the default one, so the shield type id is passed
    /// again.
    /// </summary>
    public GetShieldGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueShield.TYPE_ID, variable, name);
    }

    public override IShield? Get(Args args) => VariableAsset.Read<Shield>(m_Variable, args);

    /// <summary>
    /// The editor label comes from the field, so it follows the chosen variable.
    /// </summary>
    public override string String => m_Variable.ToString();
}
