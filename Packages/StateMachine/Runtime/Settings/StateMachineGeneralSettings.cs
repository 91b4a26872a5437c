/*
 * Holds two project-wide switches, both on by default; StateMachineAssets reads enableDatabase
 * whenever it initializes, and empties its asset list when the switch is off.
 */
using Engine.Serialization;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Project-wide switches of the state machines.</summary>
[Serializable]
public sealed class StateMachineGeneralSettings
{
    [Tooltip("Enable the inspector for the State Machine.")]
    [Serialized] public bool enableInspector = true;

    [Tooltip("Enable the database for the State Machine. If disabled, the database will be cleared. This is useful for when you don't want to have all state machines included in the build.")]
    [Serialized] public bool enableDatabase = true;
}
