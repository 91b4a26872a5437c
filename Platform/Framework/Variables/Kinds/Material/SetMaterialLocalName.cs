using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Material value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMaterialLocalName : PropertyTypeSetMaterial
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialLocalName()
    {
    }

    public SetMaterialLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueMaterial.TYPE_ID, name, source);
    }

    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(string name, PropertyGetGameObject? source = null) => new(new SetMaterialLocalName(name, source));
}
