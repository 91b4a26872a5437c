using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Vector3 value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionLocalList : PropertyTypeGetPosition
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueVector3.TYPE_ID);

    public GetPositionLocalList()
    {
    }

    public GetPositionLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueVector3.TYPE_ID, select, source);
    }

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetPosition Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetPositionLocalList(select, source));
}
