/*
 * Stores a faction in, and reads it back from, an element of a global list variable, with one
 * wrapped field handling both directions.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Global List Variable")]
[Category("Global List Variable")]
[Description("Sets the Faction value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[Keywords("Faction", "Variable", "Set")]
[HideLabelsInEditor]
[Serializable]
public sealed class SetFactionGlobalList : PropertyTypeSetFaction
{
    /// <summary>
    /// Both constructors must leave this field bound to the faction type id, since Set writes a
    /// faction and Get asks for one.
    /// </summary>
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueFaction.TYPE_ID);

    public SetFactionGlobalList()
    {
    }

    public SetFactionGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueFaction.TYPE_ID, variable, select);
    }

    /// <summary>
    /// The value is forwarded without a presence check, so null reaches the variable field too.
    /// </summary>
    public override void Set(Faction? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Filters on the way out: a faction that was stored but is no longer present reads as null.
    /// </summary>
    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetFaction Create() => new(new SetFactionGlobalList());

    public static PropertySetFaction Create(GlobalListVariables? variable, TListGetPick select) => new(new SetFactionGlobalList(variable, select));
}
