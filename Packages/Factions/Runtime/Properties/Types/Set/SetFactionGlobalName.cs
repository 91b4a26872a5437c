/*
 * Stores and reads a faction in a name variable addressed by a faction and a variable name, with
 * the wrapped field handling both directions.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Global Name Variable")]
[Category("Global Name Variable")]
[Description("Sets the Faction value of a Faction Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Variable", "Set")]
[HideLabelsInEditor]
[Serializable]
public sealed class SetFactionGlobalName : PropertyTypeSetFaction
{
    [Serialized] private FieldSetFactionName m_Variable = new(ValueFaction.TYPE_ID);

    public SetFactionGlobalName()
    {
    }

    public SetFactionGlobalName(Faction? faction, string name)
    {
        // The faction given here is the one the variable is looked up on, not the value to store;
        // that value arrives later through Set.
        m_Variable = new FieldSetFactionName(ValueFaction.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Forwards null as well, leaving its handling to the field.
    /// </summary>
    public override void Set(Faction? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The presence filter applies on reading only, so callers may get null after a non-null Set.
    /// </summary>
    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetFaction Create() => new(new SetFactionGlobalName());

    public static PropertySetFaction Create(Faction? faction, string name) => new(new SetFactionGlobalName(faction, name));
}
