using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Hidden runner of one node's instruction list on its context object.</summary>
[ComponentMenu("")]
public sealed class ActionsRunner : Actions
{
    private int runs;

    protected override void OnAwake() => HideFlags = HiddenRunner.Flags;

    public void Run(InstructionList list, Args args, Action<Args>? onFinish)
    {
        m_Instructions = list;
        Enabled = true;
        RunList(args, onFinish, ++runs).Forget(this);
    }

    /// <summary>Stops the running list (it completes normally) and disables the runner.</summary>
    public new void Cancel()
    {
        base.Cancel();
        Enabled = false;
    }

    private async Task RunList(Args args, Action<Args>? onFinish, int run)
    {
        try
        {
            await ExecInstructions(args);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            DisableUnlessRestarted(run);
            return;
        }
        onFinish?.Invoke(args);
        DisableUnlessRestarted(run);
    }

    // A newer run may have started inside the completion; it keeps the runner enabled.
    private void DisableUnlessRestarted(int run)
    {
        if (run == runs && this.IsPresent())
            Enabled = false;
    }
}
