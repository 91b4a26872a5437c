using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Vector3 value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3LocalName : PropertyTypeSetVector3
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3LocalName()
    {
    }

    public SetVector3LocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueVector3.TYPE_ID, name, source);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(string name, PropertyGetGameObject? source = null) => new(new SetVector3LocalName(name, source));
}
