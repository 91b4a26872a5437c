using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Material value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMaterialLocalList : PropertyTypeGetMaterial
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueMaterial.TYPE_ID);

    public GetMaterialLocalList()
    {
    }

    public GetMaterialLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueMaterial.TYPE_ID, select, source);
    }

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetMaterial Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetMaterialLocalList(select, source));
}
