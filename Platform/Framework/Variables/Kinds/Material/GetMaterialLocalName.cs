using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Material value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMaterialLocalName : PropertyTypeGetMaterial
{
    [Serialized] private FieldGetLocalName m_Variable = new(ValueMaterial.TYPE_ID);

    public GetMaterialLocalName()
    {
    }

    public GetMaterialLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueMaterial.TYPE_ID, name, source);
    }

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetMaterial Create(string name, PropertyGetGameObject? source = null) => new(new GetMaterialLocalName(name, source));
}
