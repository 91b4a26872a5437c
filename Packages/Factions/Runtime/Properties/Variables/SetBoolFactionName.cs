/*
 * Writes and reads a boolean in a faction's named variable, using the same field for both so that
 * a read looks where the write went.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the boolean value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetBoolFactionName : PropertyTypeSetBool
{
    /// <summary>
    /// Starts with the boolean type id alone; the two-argument constructor swaps in a field that
    /// also names the faction and variable.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueBool.TYPE_ID);

    public SetBoolFactionName()
    {
    }

    public SetBoolFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueBool.TYPE_ID, faction, name);
    }

    public override void Set(bool value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The field's answer is returned directly, with no fallback chosen here.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetBool Create(Faction? faction, string name) => new(new SetBoolFactionName(faction, name));
}
