using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The project's state-machine settings: the general switches and the assets with project-wide variables.</summary>
public sealed class StateMachineRepository : TRepository<StateMachineRepository>
{
    public const string REPOSITORY_ID = "statemachine.assets";

    [Serialized] private StateMachineVersion m_Version = new();
    [Serialized] private StateMachineGeneralSettings m_Settings = new();
    [Serialized] private StateMachineAssets m_StateMachineAssets = new();

    public override string RepositoryID => REPOSITORY_ID;

    public StateMachineAssets StateMachineAssets => m_StateMachineAssets ??= new StateMachineAssets();

    public StateMachineGeneralSettings StateMachineSettings => m_Settings ??= new StateMachineGeneralSettings();

    /// <summary>Replaces the settings of this host's copy; tests and tools build them in code.</summary>
    public void Configure(StateMachineAssets assets, StateMachineGeneralSettings? settings = null)
    {
        m_StateMachineAssets = assets;
        if (settings is not null) m_Settings = settings;
    }
}
