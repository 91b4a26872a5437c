using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Number value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberGlobalName : PropertyTypeSetNumber
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueNumber.TYPE_ID);

    public SetNumberGlobalName()
    {
    }

    public SetNumberGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueNumber.TYPE_ID, variable, name);
    }

    public override void Set(double value, Args args) => m_Variable.Set(value, args);

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(GlobalNameVariables? variable, string name) => new(new SetNumberGlobalName(variable, name));
}
