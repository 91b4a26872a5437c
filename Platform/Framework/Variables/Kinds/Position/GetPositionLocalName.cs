using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Vector3 value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionLocalName : PropertyTypeGetPosition
{
    [Serialized] private FieldGetLocalName m_Variable = new(ValueVector3.TYPE_ID);

    public GetPositionLocalName()
    {
    }

    public GetPositionLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueVector3.TYPE_ID, name, source);
    }

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetPosition Create(string name, PropertyGetGameObject? source = null) => new(new GetPositionLocalName(name, source));
}
