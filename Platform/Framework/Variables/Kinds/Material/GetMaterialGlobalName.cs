using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Material value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMaterialGlobalName : PropertyTypeGetMaterial
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueMaterial.TYPE_ID);

    public GetMaterialGlobalName()
    {
    }

    public GetMaterialGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueMaterial.TYPE_ID, variable, name);
    }

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetMaterial Create(GlobalNameVariables? variable, string name) => new(new GetMaterialGlobalName(variable, name));
}
