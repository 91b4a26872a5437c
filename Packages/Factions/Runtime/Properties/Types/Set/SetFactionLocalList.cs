/*
 * Stores a faction in an element of a local list variable and reads it back through the same
 * wrapped field.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Local List Variable")]
[Category("Local List Variable")]
[Description("Sets the Faction value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[Keywords("Faction", "Variable", "Set")]
[HideLabelsInEditor]
[Serializable]
public sealed class SetFactionLocalList : PropertyTypeSetFaction
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueFaction.TYPE_ID);

    public SetFactionLocalList()
    {
    }

    public SetFactionLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // The new field replaces the initializer's one, so the faction type id has to be given
        // again. The source may be null and is passed on as received.
        m_Variable = new FieldSetLocalList(ValueFaction.TYPE_ID, select, source);
    }

    /// <summary>
    /// Writes whatever it is given, including null.
    /// </summary>
    public override void Set(Faction? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Reads the same element selection that Set writes to, and returns null if the faction found
    /// is no longer present.
    /// </summary>
    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetFaction Create() => new(new SetFactionLocalList());

    public static PropertySetFaction Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetFactionLocalList(select, source));
}
