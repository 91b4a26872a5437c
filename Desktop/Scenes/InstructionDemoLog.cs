/*
 * Resolves a text property against the run's arguments and sends the result to the engine log as
 * an info line, then finishes in the same call.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: writes a text to the log.</summary>
[Title("Log")]
[Category("Demo/Log")]
[Description("Writes a text to the log")]
[Image(typeof(IconText), 4)]
[Serializable]
public sealed class InstructionDemoLog : Instruction
{
    [Serialized] private PropertyGetString m_Message = GetStringString.Create();

    public InstructionDemoLog()
    {
    }

    public InstructionDemoLog(PropertyGetString message)
    {
        m_Message = message;
    }

    public override string Title => $"Log {m_Message}";

    protected override InstructionTask Run(Args args)
    {
        // The message is evaluated here, on each run, so a text built from variables shows their
        // values at that moment.
        Log.Info(m_Message.Get(args));
        return DefaultResult;
    }
}
