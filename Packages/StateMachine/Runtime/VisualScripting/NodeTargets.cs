using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The node a node-control node names, the runner it acts on, and the object its queries ask about.</summary>
internal static class NodeTargets
{
    /// <summary>The runner on the object the getter yields; a runner without a processor counts as none.</summary>
    public static StateMachineRunner? PickedRunner(PropertyGetGameObject? target, Args args, out SceneObject? picked)
    {
        picked = target?.Get(args);
        return picked.Get<StateMachineRunner>() is { } runner && runner.IsPresent() && runner.processor is not null ? runner : null;
    }

    /// <summary>The node GUID the getter yields; a file that stores no getter names no node.</summary>
    public static string NodeId(PropertyGetString? node, Args args) => node?.Get(args) ?? "";

    /// <summary>The invocation's target when alive, else its self; none when neither is.</summary>
    public static SceneObject? LiveObject(Args args) =>
        args.Target.IsPresent() ? args.Target : args.Self.IsPresent() ? args.Self : null;
}
