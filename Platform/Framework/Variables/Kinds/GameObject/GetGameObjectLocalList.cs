using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Game Object value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectLocalList : PropertyTypeGetGameObject
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectLocalList()
    {
    }

    public GetGameObjectLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueGameObject.TYPE_ID, select, source);
    }

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetGameObject Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetGameObjectLocalList(select, source));
}
