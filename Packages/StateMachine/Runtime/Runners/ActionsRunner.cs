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
        Task task;
        try
        {
            task = ExecInstructions(args);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            DisableUnlessRestarted(run);
            return;
        }
        // The run logs its own faults, so nothing needs to watch the task.
        if (task.IsCompleted) Finish(task, args, onFinish, run);
        else ActionsRunnerWait.Start(this, task, args, onFinish, run);
    }

    /// <summary>Stops the running list (it completes normally) and disables the runner.</summary>
    public new void Cancel()
    {
        base.Cancel();
        Enabled = false;
    }

    internal void Finish(Task task, Args args, Action<SceneObject, Args>? onFinish, int run)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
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
