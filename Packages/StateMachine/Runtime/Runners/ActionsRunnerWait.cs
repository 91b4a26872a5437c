using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A runner's list run that has to wait: finishes the run once the list tells it has ended. Records are reused.</summary>
internal sealed class ActionsRunnerWait : IInstructionListEnding
{
    private ActionsRunner? runner;
    private Args? args;
    private Action<SceneObject, Args>? onFinish;
    private int run;

    public static ActionsRunnerWait Take(ActionsRunner runner, Args args, Action<SceneObject, Args>? onFinish, int run)
    {
        var wait = ThreadRecords<ActionsRunnerWait>.Take();
        wait.runner = runner;
        wait.args = args;
        wait.onFinish = onFinish;
        wait.run = run;
        return wait;
    }

    /// <summary>Back to the pool unused: the run ended without waiting, or never started.</summary>
    public void Give()
    {
        runner = null;
        args = null;
        onFinish = null;
        ThreadRecords<ActionsRunnerWait>.Give(this);
    }

    public void Ended(Exception? fault)
    {
        (ActionsRunner runner, Args args, Action<SceneObject, Args>? onFinish, int run) = (this.runner!, this.args!, this.onFinish, this.run);
        Give();
        runner.Finish(fault, args, onFinish, run);
    }
}
