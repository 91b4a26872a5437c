using Engine;

namespace Orvanta.StateMachine.Runtime;

internal static class HiddenRunner
{
    /// <summary>Never listed, never shown in an inspector, never saved.</summary>
    public const HideFlags Flags = HideFlags.HiddenInTree | HideFlags.HiddenInInspector
        | HideFlags.NotSavedInEditor | HideFlags.NotSavedInBuild;
}
