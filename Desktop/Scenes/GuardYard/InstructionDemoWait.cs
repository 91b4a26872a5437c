using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.GuardYard;

/// <summary>Demo node: waits some seconds of game time, less when its list is stopped.</summary>
[Title("Wait")]
[Category("Demo/Wait")]
[Description("Waits some seconds; ends early when its list is stopped")]
[Image(typeof(IconTimer), 4)]
[Serializable]
public sealed class InstructionDemoWait : Instruction
{
    [Serialized] private float m_Seconds = 1f;

    public override string Title => $"Wait {m_Seconds} seconds";

    protected override async InstructionTask Run(Args args)
    {
        // The engine's frame wait itself: the instruction's helper makes a task per frame.
        for (float waited = 0f; waited < m_Seconds && !IsCanceled; waited += Time.DeltaTime)
            await Awaiters.NextFrame();
    }
}
