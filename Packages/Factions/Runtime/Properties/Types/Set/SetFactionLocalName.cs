/*
 * Stores a faction in a local variable found by name and reads it back through the same wrapped
 * field.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Local Name Variable")]
[Category("Local Name Variable")]
[Description("Sets the Faction value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[Keywords("Faction", "Variable", "Set")]
[HideLabelsInEditor]
[Serializable]
public sealed class SetFactionLocalName : PropertyTypeSetFaction
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueFaction.TYPE_ID);

    public SetFactionLocalName()
    {
    }

    public SetFactionLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Name and source are fixed at construction, so later Set and Get calls address the
        // variable through the same settings. A null source is forwarded unchanged.
        m_Variable = new FieldSetLocalName(ValueFaction.TYPE_ID, name, source);
    }

    /// <summary>
    /// Does not test the faction for presence before writing it.
    /// </summary>
    public override void Set(Faction? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The test happens here instead, turning a faction that has since gone into null.
    /// </summary>
    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetFaction Create() => new(new SetFactionLocalName());

    public static PropertySetFaction Create(string name, PropertyGetGameObject? source = null) => new(new SetFactionLocalName(name, source));
}
