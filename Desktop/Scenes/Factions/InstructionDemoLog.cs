using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Factions;

/// <summary>Demo node: writes a fixed text followed by a getter's text to the log.</summary>
[Title("Log")]
[Category("Demo/Log")]
[Description("Writes a line to the log")]
[Image(typeof(IconText), 12)]
[Serializable]
public sealed class InstructionDemoLog : Instruction
{
    [Serialized] private string m_Prefix = "";
    [Serialized] private PropertyGetString m_Text = GetStringString.Create();

    public override string Title => $"Log {m_Prefix}{m_Text}";

    protected override InstructionTask Run(Args args)
    {
        Log.Info(m_Prefix + m_Text.Get(args));
        return DefaultResult;
    }
}
