/*
 * Reads a faction out of a global list variable, where the nested field holds both the list and
 * the rule that picks the entry.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Faction value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[Keywords("Faction", "Variable", "Read")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionGlobalList : PropertyTypeGetFaction
{
    /// <summary>
    /// The type id ties the field to faction values. The constructor with arguments replaces this
    /// field object, so it has to pass the same id again.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueFaction.TYPE_ID);

    public GetFactionGlobalList()
    {
    }

    public GetFactionGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueFaction.TYPE_ID, variable, select);
    }

    /// <summary>
    /// The value is requested as a Faction and filtered through IfPresent, so callers should expect
    /// null.
    /// </summary>
    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetFaction Create() => new(new GetFactionGlobalList());

    public static PropertyGetFaction Create(GlobalListVariables? variable, TListGetPick select) => new(new GetFactionGlobalList(variable, select));
}
