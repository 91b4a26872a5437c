/*
 * Writes and reads a scene object reference in a faction's named variable, using one field for
 * both directions.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the Game Object value of a Faction Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectFactionName : PropertyTypeSetGameObject
{
    /// <summary>
    /// Must keep the scene object type id, as must the field built in the two-argument constructor.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectFactionName()
    {
    }

    public SetGameObjectFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueGameObject.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The value is not checked here, so null or an already destroyed object reaches the field.
    /// </summary>
    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The check for destroyed objects sits on the read side, since an object can be destroyed
    /// after it was stored.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(Faction? faction, string name) => new(new SetGameObjectFactionName(faction, name));
}
