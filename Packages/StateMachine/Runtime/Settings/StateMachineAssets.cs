using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The state machines whose variables the variables manager prepares, with a map by unique id built once.</summary>
[Serializable]
public sealed class StateMachineAssets
{
    [NonSerialized] private Dictionary<IdString, StateMachineAsset>? m_MapAssets;
    [Serialized] private StateMachineAsset?[] m_StateMachineAssets = [];

    public StateMachineAssets()
    {
    }

    public StateMachineAssets(params StateMachineAsset?[] assets)
    {
        m_StateMachineAssets = assets;
    }

    public StateMachineAsset?[] Assets => m_StateMachineAssets ??= [];

    public void Set(StateMachineAsset?[] assets) => m_StateMachineAssets = assets ?? [];

    /// <summary>
    /// With the database off this host's copy of the list is emptied; otherwise the map is built once, a later
    /// asset with the same id replacing an earlier one, and later changes of the list are not seen.
    /// </summary>
    public void RequireInitialize()
    {
        if (!Settings.From<StateMachineRepository>().StateMachineSettings.enableDatabase)
        {
            m_MapAssets?.Clear();
            m_MapAssets = null;
            m_StateMachineAssets = [];
            return;
        }

        if (m_MapAssets is not null) return;
        m_MapAssets = new Dictionary<IdString, StateMachineAsset>();
        foreach (var asset in Assets)
        {
            if (asset.IsPresent()) m_MapAssets[asset.UniqueID] = asset;
        }
    }

    public StateMachineAsset? GetNameVariablesAsset(IdString id)
    {
        RequireInitialize();
        return m_MapAssets is not null && m_MapAssets.TryGetValue(id, out var asset) ? asset : null;
    }
}
