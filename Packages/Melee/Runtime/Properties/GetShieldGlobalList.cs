/*
 * Fetches a shield from a global list variable, with the field choosing the variable and element
 * and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Shield value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldGlobalList : PropertyTypeGetShield
{
    /// <summary>
    /// The shield type id ties the field to shield values, and the constructor below repeats it.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueShield.TYPE_ID);

    public GetShieldGlobalList() { }

    public GetShieldGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueShield.TYPE_ID, variable, select);
    }

    /// <summary>
    /// Reads the concrete Shield type, which is then returned as the IShield that the base class
    /// asks for.
    /// </summary>
    public override IShield? Get(Args args) => VariableAsset.Read<Shield>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
