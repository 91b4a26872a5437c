using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Vector3 value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3GlobalList : PropertyTypeSetVector3
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3GlobalList()
    {
    }

    public SetVector3GlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueVector3.TYPE_ID, variable, select);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(GlobalListVariables? variable, TListGetPick select) => new(new SetVector3GlobalList(variable, select));
}
