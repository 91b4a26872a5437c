using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Game Object value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectGlobalList : PropertyTypeSetGameObject
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectGlobalList()
    {
    }

    public SetGameObjectGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueGameObject.TYPE_ID, variable, select);
    }

    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(GlobalListVariables? variable, TListGetPick select) => new(new SetGameObjectGlobalList(variable, select));
}
