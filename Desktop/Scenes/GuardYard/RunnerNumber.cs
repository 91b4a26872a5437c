using Engine;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.GuardYard;

/// <summary>Reads number variables of the state-machine runner on an object.</summary>
internal static class RunnerNumber
{
    /// <summary>The number, or 0 when the object has no runner or the variable holds no number.</summary>
    public static double Of(SceneObject? self, string name) =>
        self.Get<StateMachineRunner>()?.Get(name) as double? ?? 0;
}
