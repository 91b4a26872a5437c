using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Number value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberLocalName : PropertyTypeSetNumber
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueNumber.TYPE_ID);

    [NonSerialized] private RepeatedNumberBox m_Box;

    public SetNumberLocalName()
    {
    }

    public SetNumberLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueNumber.TYPE_ID, name, source);
    }

    public override void Set(double value, Args args) => m_Variable.Set(m_Box.For(value), args);

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(string name, PropertyGetGameObject? source = null) => new(new SetNumberLocalName(name, source));
}
