using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Runs an instruction list for its context, then its children.</summary>
[Serializable]
[NodeMenuItem("Actions Node")]
public class ActionsNode : BaseTessalineNode, ICreateNodeFrom<Actions>
{
    public InstructionList instructions = new();

    [Input("In", true)] public ActionPortIn input;
    [Input("In", true), Vertical] public TriggerPortIn input2;
    [Output("Out", true)] public ActionPortOut output;

    [NonSerialized] private Action<SceneObject, Args>? listFinished;

    public override string name => "Actions";
    public override string layoutStyle => "GraphCoreStyles/ActionsNode";

    public bool InitializeNodeFromObject(Actions value) => true;

    protected override void Process(Args args)
    {
        var self = args.Self;
        if (IdleActionsRunner(self) is not { } runner)
            return;
        OnStartRunning(self);
        var list = CacheUtils.GetCachedData(instructions, runner.SceneObject, GUID)!;
        runner.Run(list, args.Clone, listFinished ??= OnListFinished);
    }

    // The runner hands back its own object: the node stops in the context it started in, whatever the
    // list did to the arguments, and the children run with those arguments.
    private void OnListFinished(SceneObject context, Args args)
    {
        OnStopRunning(context, true);
        RunChildNodes(args);
    }

    public override void StopRunning(SceneObject? context)
    {
        if (!Application.IsPlaying)
            return;
        var runner = CacheUtils.GetCached<ActionsRunner>(context, GUID);
        if (runner is null)
        {
            Log.Warning(string.Format("Runner not found on {0} with id {1}",
                context?.Name ?? "", context is null ? 0 : NodeId(context)), context);
            return;
        }
        runner.Cancel();
        OnStopRunning(context, true);
    }
}
