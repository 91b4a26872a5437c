using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Material value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMaterialLocalList : PropertyTypeSetMaterial
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialLocalList()
    {
    }

    public SetMaterialLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueMaterial.TYPE_ID, select, source);
    }

    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetMaterialLocalList(select, source));
}
