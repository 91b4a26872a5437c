/*
 * Keeps one run-time variable store per faction, keyed by unique id, and carries the stores
 * through saving and loading. OnCreate walks the repository, initialises each faction and its
 * store, and subscribes to the save system last. The variable accessors go through Store, so a
 * faction without a store reads as a default and ignores writes. Loading writes into stores that
 * already exist and never creates one.
 */
using Engine;
using Tessaline.Runtime.Common;
using SaveLoadMode = Tessaline.Runtime.Common.LoadMode;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// Prepares every faction before the first scene, holds the factions' run-time name variables and saves
/// them with the factions' relationship stances.
/// </summary>
[ComponentMenu("")]
public sealed class FactionsManager : Singleton<FactionsManager>, IGameSave
{
    public const string SAVE_ID = "factions-name-variables";

    // Insertion order is preparation order, which saving keeps.
    private TSerializableDictionary<IdString, NameVariableRuntime> m_Values = new();

    public IReadOnlyDictionary<IdString, NameVariableRuntime> Values => m_Values;

    public string SaveID => SAVE_ID;

    public bool IsShared => false;

    public Type SaveType => typeof(SaveGroupFactions);

    public SaveLoadMode LoadMode => SaveLoadMode.Greedy;

    /// <summary>
    /// The value is discarded; the read is there to bring up the singleton before a scene can ask
    /// for faction data.
    /// </summary>
    [RuntimeInit(InitPhase.BeforeScene)]
    private static void OnSubsystemsInit() => _ = Instance;

    protected override void OnCreate()
    {
        m_Values = new TSerializableDictionary<IdString, NameVariableRuntime>();
        var factions = Settings.From<FactionsRepository>().Factions.Factions;
        var byName = new Dictionary<string, Faction>(StringComparer.Ordinal);
        for (var i = 0; i < factions.Length; i++)
        {
            var faction = factions[i];
            // Leaving here also skips Subscribe below. With a gap at index 2, entries 0 and 1 keep
            // their stores, while entry 3 has none unless RequireInit is called for it.
            if (!faction.IsPresent())
            {
                var after = i > 0 && factions[i - 1] is { } previous
                    ? $", after faction asset '{(previous.AssetId.Length > 0 ? previous.AssetId : previous.Name)}'"
                    : "";
                Log.Error($"{Settings.From<FactionsRepository>().SourceFile}: factions repository '{FactionsRepository.REPOSITORY_ID}' " +
                          $"has an empty entry at index {i}{after}, where no faction asset could be loaded: " +
                          "later factions are not prepared and faction data will not be saved.", this);
                return;
            }

            // Names compare ordinally, so 'Guild' and 'guild' do not clash, and the same asset
            // listed twice is accepted. A clash is only logged: both factions are still prepared,
            // because stores are keyed by unique id.
            if (byName.TryGetValue(faction.Name, out var clash) && !ReferenceEquals(clash, faction))
            {
                Log.Error($"Factions {clash.Described} and {faction.Described} share the name '{faction.Name}'; " +
                          "members' points with them share one entry.", faction);
            }
            byName[faction.Name] = faction;

            faction.RuntimeInit();
            RequireInit(faction);
        }

        // Subscribed only once the stores exist, since OnLoad skips a group whose id has no store.
        SaveSystem.Subscribe(this, 0);
    }

    protected override void OnDestroy() => SaveSystem.Unsubscribe(this);

    /// <summary>
    /// Repeated calls are harmless: an id that already has a store keeps it, with its current
    /// values. The store is started before it is added, so lookups never meet one that has not run
    /// OnStartup.
    /// </summary>
    public void RequireInit(Faction? faction)
    {
        if (!faction.IsPresent() || m_Values.ContainsKey(faction.UniqueID)) return;
        var store = new NameVariableRuntime(faction.NameList);
        store.OnStartup();
        m_Values.Add(faction.UniqueID, store);
    }

    public bool Exists(Faction? faction, string name) => Store(faction)?.Exists(name) ?? false;

    public object? Get(Faction? faction, string name) => Store(faction)?.Get(name);

    public void Set(Faction? faction, string name, object? value) => Store(faction)?.Set(name, value);

    /// <summary>
    /// Without a store the callback is dropped silently and not kept for later, so the faction must
    /// be prepared first.
    /// </summary>
    public void Register(Faction? faction, Action<string> callback)
    {
        if (Store(faction) is { } store) store.EventChange += callback;
    }

    public void Unregister(Faction? faction, Action<string> callback)
    {
        if (Store(faction) is { } store) store.EventChange -= callback;
    }

    public string Title(Faction? faction, string name) => Store(faction)?.Title(name) ?? "";

    public Texture? Icon(Faction? faction, string name) => Store(faction)?.Icon(name);

    public object? GetSaveData(bool includeNonSavable)
    {
        var repository = Settings.From<FactionsRepository>().Factions;
        var groups = new List<SaveGroupFactions.Group>();
        foreach (var (id, store) in m_Values)
        {
            var faction = repository.Get(id);
            var present = faction.IsPresent();
            // Unless the caller asks for everything, a faction is left out when the repository no
            // longer has it or its Save flag is off. When everything is asked for, a missing
            // faction still writes its variables, with null relationships.
            if (!includeNonSavable && !(present && faction!.Save)) continue;
            var data = new SaveSingleFaction(store, present ? faction!.Relationships : null, includeNonSavable, faction);
            groups.Add(new SaveGroupFactions.Group(id.String, data));
        }
        return new SaveGroupFactions(groups);
    }

    /// <summary>
    /// Only a record of the wrong type gives false. Damaged entries are skipped one by one, and the
    /// result stays true with a single warning at the end.
    /// </summary>
    public Task<bool> OnLoad(object value)
    {
        if (value is not SaveGroupFactions record) return Task.FromResult(false);

        var repository = Settings.From<FactionsRepository>().Factions;
        var damaged = false;
        for (var i = 0; i < record.Count(); i++)
        {
            if (record.Get(i) is not { } group)
            {
                damaged = true;
                continue;
            }
            // An id without a store is passed over without counting as damage.
            if (!m_Values.TryGetValue(new IdString(group.ID), out var store)) continue;
            if (group.Data is not { } data)
            {
                damaged = true;
                continue;
            }

            if (data.RelationShips is { } relationships)
            {
                if (repository.Get(group.ID) is { } faction && faction.IsPresent()) faction.OnLoadRelationships(relationships);
            }
            else
            {
                damaged = true;
            }

            if (data.Variables is not { } variables)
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
                // A saved variable that the store does not hold is ignored, also without a
                // warning.
                if (store.Exists(variable.Name)) store.Set(variable.Name, variable.Value);
            }
        }

        if (damaged) Log.Warning(SaveSystem.Located("The saved factions record holds damaged entries; they were skipped and the rest was loaded."), this);
        return Task.FromResult(true);
    }

    private NameVariableRuntime? Store(Faction? faction) =>
        faction is not null && m_Values.TryGetValue(faction.UniqueID, out var store) ? store : null;
}
