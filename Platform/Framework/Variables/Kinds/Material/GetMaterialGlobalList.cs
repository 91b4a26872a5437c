using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Material value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMaterialGlobalList : PropertyTypeGetMaterial
{
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueMaterial.TYPE_ID);

    public GetMaterialGlobalList()
    {
    }

    public GetMaterialGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueMaterial.TYPE_ID, variable, select);
    }

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetMaterial Create(GlobalListVariables? variable, TListGetPick select) => new(new GetMaterialGlobalList(variable, select));
}
