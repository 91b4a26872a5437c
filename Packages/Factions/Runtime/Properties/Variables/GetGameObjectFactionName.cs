/*
 * Supplies a scene object property from a faction's named variable, passing on only an object that
 * still exists.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Game Object value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectFactionName : PropertyTypeGetGameObject
{
    /// <summary>
    /// Used as it stands after the parameterless constructor, with the type set but no faction or
    /// name.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectFactionName()
    {
    }

    public GetGameObjectFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueGameObject.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The pattern fails for null and for a destroyed object alike, so callers get a plain null in
    /// both cases.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
