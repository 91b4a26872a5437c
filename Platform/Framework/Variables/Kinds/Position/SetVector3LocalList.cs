using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Vector3 value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3LocalList : PropertyTypeSetVector3
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3LocalList()
    {
    }

    public SetVector3LocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueVector3.TYPE_ID, select, source);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetVector3LocalList(select, source));
}
