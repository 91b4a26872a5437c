/*
 * Writes and reads a vector in a faction's named variable through one field, leaving its meaning
 * to the caller.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the Vector3 value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3FactionName : PropertyTypeSetVector3
{
    /// <summary>
    /// Uses the same vector type id as the position and rotation getters, so a variable set here
    /// fits the type they read.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3FactionName()
    {
    }

    public SetVector3FactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueVector3.TYPE_ID, faction, name);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Returns the components as stored; unlike the color setter, this one picks no fallback of its
    /// own.
    /// </summary>
    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(Faction? faction, string name) => new(new SetVector3FactionName(faction, name));
}
