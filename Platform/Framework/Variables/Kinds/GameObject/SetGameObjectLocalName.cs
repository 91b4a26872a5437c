using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Game Object value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectLocalName : PropertyTypeSetGameObject
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectLocalName()
    {
    }

    public SetGameObjectLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueGameObject.TYPE_ID, name, source);
    }

    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(string name, PropertyGetGameObject? source = null) => new(new SetGameObjectLocalName(name, source));
}
