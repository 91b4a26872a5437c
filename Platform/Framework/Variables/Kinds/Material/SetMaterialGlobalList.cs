using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Material value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMaterialGlobalList : PropertyTypeSetMaterial
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialGlobalList()
    {
    }

    public SetMaterialGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueMaterial.TYPE_ID, variable, select);
    }

    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(GlobalListVariables? variable, TListGetPick select) => new(new SetMaterialGlobalList(variable, select));
}
