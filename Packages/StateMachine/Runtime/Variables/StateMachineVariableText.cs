using Engine;

namespace Orvanta.StateMachine.Runtime.Variables;

/// <summary>The display of a state-machine variable: the asset's name, then the variable name in brackets ("Beacon[lamp]").</summary>
internal static class StateMachineVariableText
{
    public static string Of(StateMachineAsset? asset, string name) =>
        AssetName(asset) + (string.IsNullOrEmpty(name) ? "" : "[" + name + "]");

    public static string AssetName(StateMachineAsset? asset) => asset.IsPresent() ? asset.Name : "(none)";
}
