/*
 * Keeps one run-time variable store per state-machine asset, keyed by the asset's unique id, and
 * passes reads, writes and change callbacks on to it. OnCreate fills the stores from the
 * repository through RequireInit and then subscribes to the save system. GetSaveData turns the
 * stores into a SaveGroupNameVariables record, and OnLoad writes such a record's values back into
 * stores that already exist. An asset without a store is answered with a default and its writes
 * and callbacks are dropped, so RequireInit has to come first.
 */
using Engine;
using Tessaline.Runtime.Common;
using SaveLoadMode = Tessaline.Runtime.Common.LoadMode;

namespace Orvanta.StateMachine.Runtime;

/// <summary>
/// Holds the run-time variables of every listed state-machine asset, prepared before the first scene, and
/// saves them as one participant.
/// </summary>
[ComponentMenu("")]
public sealed class StateMachineVariablesManager : Singleton<StateMachineVariablesManager>, IGameSave
{
    public const string SAVE_ID = "state-machine-name-variables";

    // Insertion order is preparation order, which saving keeps.
    private TSerializableDictionary<IdString, NameVariableRuntime> m_Values = new();

    public IReadOnlyDictionary<IdString, NameVariableRuntime> Values => m_Values;

    public string SaveID => SAVE_ID;

    public bool IsShared => false;

    public Type SaveType => typeof(SaveGroupNameVariables);

    public SaveLoadMode LoadMode => SaveLoadMode.Greedy;

    /// <summary>
    /// The value is thrown away; Instance is read only for its effect.
    /// </summary>
    [RuntimeInit(InitPhase.BeforeScene)]
    private static void OnSubsystemsInit() => _ = Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Values = new TSerializableDictionary<IdString, NameVariableRuntime>();
        var repository = Settings.From<StateMachineRepository>();
        if (repository.StateMachineSettings.enableDatabase)
        {
            var assets = repository.StateMachineAssets.Assets;
            for (var i = 0; i < assets.Length; i++)
            {
                if (!assets[i].IsPresent())
                {
                    Log.Error($"{repository.SourceFile}: State machine repository '{StateMachineRepository.REPOSITORY_ID}' has an empty entry at index {i}: " +
                              "later state machines get no variables and state-machine variables will not be saved.", this);
                    // With five assets and an empty entry at index 2, assets 0 and 1 keep their
                    // stores, 2 to 4 get none, and the subscription below is never reached.
                    return;
                }
                RequireInit(assets[i]);
            }
        }

        // This also runs with the database switched off; the manager then starts without stores,
        // and RequireInit can still add them.
        SaveSystem.Subscribe(this, 0);
    }

    protected override void OnDestroy() => SaveSystem.Unsubscribe(this);

    /// <summary>Makes the asset's store once; the store takes the authored list itself and copies its variables.</summary>
    public void RequireInit(StateMachineAsset? asset)
    {
        // A repeated call keeps the first store, and with it the values changed since it was made.
        if (!asset.IsPresent() || m_Values.ContainsKey(asset.UniqueID)) return;
        var store = new NameVariableRuntime(asset.NameList);
        // The store is started before it enters m_Values, so lookups cannot reach one that has not
        // started.
        store.OnStartup();
        m_Values.Add(asset.UniqueID, store);
    }

    public bool Exists(StateMachineAsset? asset, string name) => Store(asset)?.Exists(name) ?? false;

    public object? Get(StateMachineAsset? asset, string name) => Store(asset)?.Get(name);

    public void Set(StateMachineAsset? asset, string name, object? value) => Store(asset)?.Set(name, value);

    public void Register(StateMachineAsset? asset, Action<string> callback)
    {
        // Without a store the callback is dropped, and a store made later does not pick it up.
        if (Store(asset) is { } store) store.EventChange += callback;
    }

    public void Unregister(StateMachineAsset? asset, Action<string> callback)
    {
        if (Store(asset) is { } store) store.EventChange -= callback;
    }

    /// <summary>Empty text without a store; none when the path finds no variable.</summary>
    public string? Title(StateMachineAsset? asset, string name) => Store(asset) is { } store ? store.Title(name) : "";

    public Texture? Icon(StateMachineAsset? asset, string name) => Store(asset)?.Icon(name);

    public object? GetSaveData(bool includeNonSavable)
    {
        var assets = Settings.From<StateMachineRepository>().StateMachineAssets;
        var stores = new List<KeyValuePair<string, NameVariableRuntime>>();
        foreach (var (id, store) in m_Values)
        {
            // The pattern also rejects null, so a store whose asset the repository does not find
            // is left out along with those that have Save off.
            if (!includeNonSavable && assets.GetNameVariablesAsset(id) is not { Save: true }) continue;
            stores.Add(new KeyValuePair<string, NameVariableRuntime>(id.String, store));
        }
        return new SaveGroupNameVariables(stores, includeNonSavable);
    }

    public Task<bool> OnLoad(object value)
    {
        // Null, another type or a record without a group list counts as a finished load and leaves
        // the stores as they are.
        if (value is not SaveGroupNameVariables { HasGroups: true } record) return Task.FromResult(true);

        var damaged = false;
        for (var i = 0; i < record.Count(); i++)
        {
            if (record.Get(i) is not { } group)
            {
                damaged = true;
                continue;
            }
            // A group for an asset without a store is passed over and does not count as damage.
            if (!m_Values.TryGetValue(new IdString(group.ID), out var store)) continue;
            if (group.Data?.Variables is not { } variables)
            {
                damaged = true;
                continue;
            }
            foreach (var variable in variables)
            {
                if (variable?.ValueType is null)
                {
                    damaged = true;
                    continue;
                }
                // Loading lays values over the store: names the store lacks are ignored, and
                // variables missing from the record keep their current value.
                if (store.Exists(variable.Name)) store.Set(variable.Name, variable.Value);
            }
        }

        if (damaged)
            Log.Warning(SaveSystem.Located($"The saved record '{SAVE_ID}' holds damaged entries; they were skipped and the rest was loaded."), this);
        return Task.FromResult(true);
    }

    private NameVariableRuntime? Store(StateMachineAsset? asset) =>
        asset is not null && m_Values.TryGetValue(asset.UniqueID, out var store) ? store : null;
}
