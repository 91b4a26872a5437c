using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

public abstract partial class BaseNode
{
    /// <summary>Whether the node may process for a context.</summary>
    public bool CanExecute(SceneObject? context)
    {
        if (!enabledForExecution)
            return false;
        if (context is null || context.IsDestroyed)
            return true;
        if (IsContextDisabled.Contains(NodeId(context)))
            return false;
        if (!context.ActiveInHierarchy)
            return false;
        // A context without a runner (an asset node run for the caller's object) is let through.
        var runner = context.Get<StateMachineRunner>();
        return runner is null || runner.Enabled;
    }
}
