using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Hidden runner of one node's instruction list on its context object.</summary>
[ComponentMenu("")]
public sealed class ActionsRunner : Actions
{
    private int runs;

    protected override void OnAwake() => HideFlags = HiddenRunner.Flags;

    /// <summary>Runs the list; on completion onFinish gets this runner's object (the context the run started in) and the arguments.</summary>
    public void Run(InstructionList list, Args args, Action<SceneObject, Args>? onFinish)
    {
        m_Instructions = list;
        Enabled = true;
        int run = ++runs;
        var wait = ActionsRunnerWait.Take(this, args, onFinish, run);
        Task? task;
        try
        {
            task = ExecInstructions(args, wait);
        }
        catch (Exception e)
        {
            wait.Give();
            Log.Exception(e, this);
            DisableUnlessRestarted(run);
            return;
        }
        // A run that waits tells its record when it ends; one that ended at once hands back its task.
        if (task is null) return;
        wait.Give();
        Finish(FaultOf(task), args, onFinish, run);
    }

    private static Exception? FaultOf(Task task)
    {
        try
        {
            task.GetAwaiter().GetResult();
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    /// <summary>Stops the running list (it completes normally) and disables the runner.</summary>
    public new void Cancel()
    {
        base.Cancel();
        Enabled = false;
    }

    internal void Finish(Exception? fault, Args args, Action<SceneObject, Args>? onFinish, int run)
    {
        if (fault is not null)
        {
            Log.Exception(fault, this);
            DisableUnlessRestarted(run);
            return;
        }
        try
        {
            onFinish?.Invoke(SceneObject, args);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
        DisableUnlessRestarted(run);
    }

    // A newer run may have started inside the completion; it keeps the runner enabled.
    private void DisableUnlessRestarted(int run)
    {
        if (run == runs && this.IsPresent())
            Enabled = false;
    }
}
