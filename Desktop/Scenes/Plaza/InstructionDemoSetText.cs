using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Plaza;

/// <summary>Demo node: writes a text from a getter to a text setter, such as a local name variable.</summary>
[Title("Set Text")]
[Category("Demo/Set Text")]
[Description("Writes a text to a variable")]
[Image(typeof(IconString), 12)]
[Serializable]
public sealed class InstructionDemoSetText : Instruction
{
    [Serialized] private PropertySetString m_Variable = SetStringLocalName.Create("status");
    [Serialized] private PropertyGetString m_Value = GetStringString.Create();

    public override string Title => $"Set {m_Variable} = {m_Value}";

    protected override InstructionTask Run(Args args)
    {
        m_Variable.Set(m_Value.Get(args), args);
        return DefaultResult;
    }
}
