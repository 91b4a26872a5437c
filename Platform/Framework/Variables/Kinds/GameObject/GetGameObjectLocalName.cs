using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Game Object value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectLocalName : PropertyTypeGetGameObject
{
    [Serialized] private FieldGetLocalName m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectLocalName()
    {
    }

    public GetGameObjectLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueGameObject.TYPE_ID, name, source);
    }

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetGameObject Create(string name, PropertyGetGameObject? source = null) => new(new GetGameObjectLocalName(name, source));
}
