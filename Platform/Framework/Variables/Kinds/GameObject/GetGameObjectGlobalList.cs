using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Game Object value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectGlobalList : PropertyTypeGetGameObject
{
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectGlobalList()
    {
    }

    public GetGameObjectGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueGameObject.TYPE_ID, variable, select);
    }

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetGameObject Create(GlobalListVariables? variable, TListGetPick select) => new(new GetGameObjectGlobalList(variable, select));
}
