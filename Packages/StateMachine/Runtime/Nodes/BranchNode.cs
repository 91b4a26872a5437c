using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Evaluates a branch; control passes on only when its conditions did not pass (a first-match chain).</summary>
[Serializable]
[NodeMenuItem("Branch Node")]
public class BranchNode : BaseTessalineNode
{
    public Branch branch = new();

    [Input("In", true), Vertical] public BranchPortIn input;
    [Output("Out", true), Vertical] public BranchPortOut output;

    public override string name => "Branch";
    public override string layoutStyle => "GraphCoreStyles/BranchNode";

    // A file may store the payload as null; it runs as an empty one.
    protected override void Enable()
    {
        base.Enable();
        branch ??= new();
    }

    protected override void Process(Args args)
    {
        var self = args.Self;
        if (!MayRunOn(self))
            return;
        var runner = CacheUtils.GetCached<BranchRunner>(self, GUID);
        if (runner is null || runner.IsRunning)
            return;
        OnStartRunning(self);
        var copy = CacheUtils.GetCachedData(branch, self, GUID)!;
        runner.Run(copy, args.Clone, passed =>
        {
            OnStopRunning(self, passed);
            if (!passed)
                RunChildNodes(args);
        });
    }

    public override void StopRunning(SceneObject? context)
    {
        if (!Application.IsPlaying)
            return;
        var runner = CacheUtils.GetCached<BranchRunner>(context, GUID);
        if (runner is null)
            return;
        runner.Cancel();
        OnStopRunning(context, true);
    }
}
