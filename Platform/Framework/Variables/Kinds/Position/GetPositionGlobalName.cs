using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Vector3 value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionGlobalName : PropertyTypeGetPosition
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueVector3.TYPE_ID);

    public GetPositionGlobalName()
    {
    }

    public GetPositionGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueVector3.TYPE_ID, variable, name);
    }

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetPosition Create(GlobalNameVariables? variable, string name) => new(new GetPositionGlobalName(variable, name));
}
