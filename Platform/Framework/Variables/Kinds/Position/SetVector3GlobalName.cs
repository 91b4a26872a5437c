using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Vector3 value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3GlobalName : PropertyTypeSetVector3
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3GlobalName()
    {
    }

    public SetVector3GlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueVector3.TYPE_ID, variable, name);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(GlobalNameVariables? variable, string name) => new(new SetVector3GlobalName(variable, name));
}
