using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Vector3 value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionGlobalList : PropertyTypeGetPosition
{
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueVector3.TYPE_ID);

    public GetPositionGlobalList()
    {
    }

    public GetPositionGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueVector3.TYPE_ID, variable, select);
    }

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetPosition Create(GlobalListVariables? variable, TListGetPick select) => new(new GetPositionGlobalList(variable, select));
}
