using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Number value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberLocalList : PropertyTypeSetNumber
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueNumber.TYPE_ID);

    public SetNumberLocalList()
    {
    }

    public SetNumberLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueNumber.TYPE_ID, select, source);
    }

    public override void Set(double value, Args args) => m_Variable.Set(value, args);

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetNumberLocalList(select, source));
}
