using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Arena;

/// <summary>Demo node: adds one to a number in the local name variables of the trigger's object.</summary>
[Title("Count Up")]
[Category("Demo/Count Up")]
[Description("Adds one to a local number variable")]
[Image(typeof(IconNameVariable), 12)]
[Serializable]
public sealed class InstructionDemoCountUp : Instruction
{
    [Serialized] private string m_Variable = "Hits";

    public override string Title => $"{m_Variable} + 1";

    protected override InstructionTask Run(Args args)
    {
        if (args.Self.Get<LocalNameVariables>() is { } variables && variables.Get(m_Variable) is double count)
            variables.Set(m_Variable, count + 1);
        return DefaultResult;
    }
}
