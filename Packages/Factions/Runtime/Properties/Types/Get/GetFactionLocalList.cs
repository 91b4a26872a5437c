/*
 * Reads a faction out of a local list variable, leaving the choice of list and element to the
 * wrapped field, which also supplies the display text.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Faction value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[Keywords("Faction", "Variable", "Read")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionLocalList : PropertyTypeGetFaction
{
    /// <summary>
    /// The type id ties the field to faction values and has to agree with the Get&lt;Faction&gt;
    /// call below; the parameterless constructor relies on this initializer.
    /// </summary>
    [Serialized] private FieldGetLocalList m_Variable = new(ValueFaction.TYPE_ID);

    public GetFactionLocalList()
    {
    }

    public GetFactionLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // Replaces the initializer's field completely, so the type id must be passed again; a null
        // source is handed on unchanged.
        m_Variable = new FieldGetLocalList(ValueFaction.TYPE_ID, select, source);
    }

    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetFaction Create() => new(new GetFactionLocalList());

    public static PropertyGetFaction Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetFactionLocalList(select, source));
}
