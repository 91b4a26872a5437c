/*
 * Writes and reads a color in a faction's named variable through one shared field, with white as
 * the fallback for reads.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the Color value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorFactionName : PropertyTypeSetColor
{
    /// <summary>
    /// Both ways of building the instance use the color type id.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueColor.TYPE_ID);

    public SetColorFactionName()
    {
    }

    public SetColorFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueColor.TYPE_ID, faction, name);
    }

    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Uses the untyped read so that a missing or non-color value can be told apart from a stored
    /// one. A null result, for example, gives white and not the zeroed default Color.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(Faction? faction, string name) => new(new SetColorFactionName(faction, name));
}
