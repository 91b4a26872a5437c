using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Game Object value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectLocalList : PropertyTypeSetGameObject
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectLocalList()
    {
    }

    public SetGameObjectLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueGameObject.TYPE_ID, select, source);
    }

    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetGameObjectLocalList(select, source));
}
