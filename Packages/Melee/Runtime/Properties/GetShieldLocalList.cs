/*
 * Fetches a shield from a local list variable, with the field holding the element pick and source
 * object and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Shield value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldLocalList : PropertyTypeGetShield
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueShield.TYPE_ID);

    public GetShieldLocalList() { }

    /// <summary>
    /// A null source is passed through unchanged, leaving its meaning to FieldGetLocalList.
    /// </summary>
    public GetShieldLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueShield.TYPE_ID, select, source);
    }

    /// <summary>
    /// Shield here must agree with the ValueShield type id in the field.
    /// </summary>
    public override IShield? Get(Args args) => VariableAsset.Read<Shield>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
