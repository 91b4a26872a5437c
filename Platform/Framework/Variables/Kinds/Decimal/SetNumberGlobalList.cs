using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Number value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberGlobalList : PropertyTypeSetNumber
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueNumber.TYPE_ID);

    public SetNumberGlobalList()
    {
    }

    public SetNumberGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueNumber.TYPE_ID, variable, select);
    }

    public override void Set(double value, Args args) => m_Variable.Set(value, args);

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(GlobalListVariables? variable, TListGetPick select) => new(new SetNumberGlobalList(variable, select));
}
