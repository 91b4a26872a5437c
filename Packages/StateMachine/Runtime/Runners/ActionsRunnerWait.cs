using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A runner's list run that has to wait: finishes the run once the list's task ends. Records are reused.</summary>
internal sealed class ActionsRunnerWait : TaskContinuation
{

    private ActionsRunner? runner;
    private Task? task;
    private Args? args;
    private Action<SceneObject, Args>? onFinish;
    private int run;

    public static void Start(ActionsRunner runner, Task task, Args args, Action<SceneObject, Args>? onFinish, int run)
    {
        var wait = ThreadRecords<ActionsRunnerWait>.Take();
        wait.runner = runner;
        wait.task = task;
        wait.args = args;
        wait.onFinish = onFinish;
        wait.run = run;
        wait.ResumeAfter(task);
    }

    protected override void Resume()
    {
        (ActionsRunner runner, Task task, Args args, Action<SceneObject, Args>? onFinish, int run) = (this.runner!, this.task!, this.args!, this.onFinish, this.run);
        this.runner = null;
        this.task = null;
        this.args = null;
        this.onFinish = null;
        ThreadRecords<ActionsRunnerWait>.Give(this);
        runner.Finish(task, args, onFinish, run);
    }
}
