using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Material value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMaterialGlobalName : PropertyTypeSetMaterial
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialGlobalName()
    {
    }

    public SetMaterialGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueMaterial.TYPE_ID, variable, name);
    }

    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    public override Material? Get(Args args) => m_Variable.Get<Material>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(GlobalNameVariables? variable, string name) => new(new SetMaterialGlobalName(variable, name));
}
