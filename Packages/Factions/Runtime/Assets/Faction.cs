using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// A faction: texts, colour and icon, reputation thresholds, authored relationships and its own name
/// variables. Its unique id keys equality and saving, its humanized <see cref="Name"/> keys members' points
/// and text lookups, and its raw <see cref="AssetName"/> keys saved relationship stances.
/// </summary>
[AssetMenu("Tessaline/Factions/Faction", FileName = "My Faction")]
public sealed class Faction : TGlobalVariables, INameVariable, IEquatable<Faction>
{
    [Serialized] private NameList m_NameList = new();
    [Serialized] private PropertyGetString title = GetStringString.Create();
    [Serialized] private PropertyGetString description = GetStringTextArea.Create();
    [Serialized] private PropertyGetColor color = GetColorValue.Create(Color.white);
    [Serialized] private PropertyGetSprite sprite = GetSpriteNone.Create();
    [Serialized] private FactionType m_Type = FactionType.Normal;
    [Serialized] private int m_SortOrder = 0;
    [Serialized] private FactionReputationList reputation = new();
    [Serialized] private List<FactionRelationshipData?> relationships = new();

    [NonSerialized] private List<FactionRelationshipData?> m_RuntimeRelationShips = new();
    [NonSerialized] private readonly List<Member> m_Members = new();
    [NonSerialized] private string? m_HumanizedFrom;
    [NonSerialized] private string m_Humanized = "";

    /// <summary>The humanized asset name ("Red_Team" reads "Red Team").</summary>
    public new string Name
    {
        get
        {
            var raw = base.Name;
            if (!ReferenceEquals(raw, m_HumanizedFrom))
            {
                m_Humanized = TextUtils.Humanize(raw);
                m_HumanizedFrom = raw;
            }
            return m_Humanized;
        }
    }

    /// <summary>The asset name as authored.</summary>
    public string AssetName => base.Name;

    public FactionType Type => m_Type;

    public int SortOrder => m_SortOrder;

    public NameList NameList => m_NameList ??= new NameList();

    public IEnumerable<string> Names => NameList.Names;

    public FactionReputationList Reputation => reputation ??= new FactionReputationList();

    public bool ReputationEnabled => Reputation.Enabled;

    /// <summary>While playing, the run-time copy; otherwise the authored list (the run-time copy is emptied).</summary>
    public List<FactionRelationshipData?> Relationships
    {
        get
        {
            if (Application.IsPlaying) return m_RuntimeRelationShips;
            m_RuntimeRelationShips.Clear();
            return relationships ??= new List<FactionRelationshipData?>();
        }
    }

    public List<Member> Members => m_Members;

    public int Index => Settings.From<FactionsRepository>().Factions.GetIndex(this);

    public static Faction? LastStatusChanged => FactionEvents.Current?.LastStatusChanged;

    public static Faction? LastStatusChangedTarget => FactionEvents.Current?.LastStatusChangedTarget;

    /// <summary>A relationship changed: (faction, target, stance).</summary>
    public static event Action<Faction, Faction, string>? EventStatusChange
    {
        add { if (FactionEvents.Current is { } events) events.StatusChange += value; }
        remove { if (FactionEvents.Current is { } events) events.StatusChange -= value; }
    }

    /// <summary>A faction's member list changed.</summary>
    public static event Action<Faction>? EventMembersCountChange
    {
        add { if (FactionEvents.Current is { } events) events.MembersCountChange += value; }
        remove { if (FactionEvents.Current is { } events) events.MembersCountChange -= value; }
    }

    public void Configure(string? title = null, Color? color = null, FactionReputationList? reputation = null,
        NameList? names = null, params FactionRelationshipData[] relationships)
    {
        if (title is not null) this.title = GetStringString.Create(title);
        if (color is { } tint) this.color = GetColorValue.Create(tint);
        if (reputation is not null) this.reputation = reputation;
        if (names is not null) m_NameList = names;
        this.relationships = new List<FactionRelationshipData?>(relationships);
    }

    public string GetTitle(Args args) => title?.Get(args) ?? "";

    public string GetDescription(Args args) => description?.Get(args) ?? "";

    public Color GetColor(Args args) => color?.Get(args) ?? Color.white;

    public Sprite? GetSprite(Args args) => sprite?.Get(args);

    /// <summary>The stance of the first entry for the target; the lowest stance when it has none or there is no entry.</summary>
    public string GetStatusTowards(Faction? target)
    {
        foreach (var entry in Relationships)
        {
            if (entry?.Faction is not { } other || !other.Equals(target)) continue;
            return entry.Stance.Length > 0 ? entry.Stance : LowestKey;
        }
        return LowestKey;
    }

    /// <summary>
    /// Sets the stance of the first entry for the target, or adds one. While playing it reports the change,
    /// also when the stance was already set; without a target nothing happens.
    /// </summary>
    public void SetRelationshipStatus(Faction? target, string stance)
    {
        if (!target.IsPresent()) return;

        var list = Relationships;
        var entry = list.Find(candidate => candidate?.Faction is { } other && other.Equals(target));
        if (entry is not null) entry.Stance = stance;
        else list.Add(new FactionRelationshipData(target, stance));

        if (!Application.IsPlaying || FactionEvents.Current is not { } events) return;
        events.LastStatusChanged = this;
        events.LastStatusChangedTarget = target;
        events.StatusChange?.Invoke(this, target, stance ?? "");
    }

    /// <summary>The live member list after dropping destroyed members.</summary>
    public List<Member> GetMembers()
    {
        m_Members.RemoveAll(member => !member.IsPresent());
        return m_Members;
    }

    public void AddMember(Member member)
    {
        if (member is null || m_Members.Contains(member)) return;
        m_Members.Add(member);
        FactionEvents.Current?.MembersCountChange?.Invoke(this);
    }

    public void RemoveMember(Member member)
    {
        if (member is null || !m_Members.Remove(member)) return;
        FactionEvents.Current?.MembersCountChange?.Invoke(this);
    }

    /// <summary>Prepares the faction for play: no members, and a run-time copy of the authored relationships.</summary>
    public void RuntimeInit()
    {
        m_Members.Clear();
        var copy = new List<FactionRelationshipData?>();
        foreach (var entry in relationships ?? [])
        {
            if (entry is not null) copy.Add(new FactionRelationshipData(entry.Faction, entry.Stance));
        }
        m_RuntimeRelationShips = copy;
    }

    /// <summary>Restores saved stances by target asset name, reporting each overwrite.</summary>
    public void OnLoadRelationships(SaveFactionRelationships saved)
    {
        if (saved is null) return;
        // By index: a subscriber may add entries while this walks them.
        for (var i = 0; i < m_RuntimeRelationShips.Count; i++)
        {
            var entry = m_RuntimeRelationShips[i];
            if (entry?.Faction is not { } target || !target.IsPresent()) continue;
            if (!saved.TryGetValue(target.AssetName, out var stance) || string.IsNullOrEmpty(stance)) continue;
            entry.Stance = stance;
            FactionEvents.Current?.StatusChange?.Invoke(this, target, stance);
        }
    }

    public bool Exists(string name) => Manager?.Exists(this, name) ?? false;

    public object? Get(string name) => Manager?.Get(this, name);

    public void Set(string name, object? value) => Manager?.Set(this, name, value);

    public string VariableTitle(string name) => Manager?.Title(this, name) ?? "";

    public Texture? VariableIcon(string name) => Manager?.Icon(this, name);

    public void Register(Action<string> callback)
    {
        if (!ApplicationManager.IsExiting) Manager?.Register(this, callback);
    }

    public void Unregister(Action<string> callback)
    {
        if (!ApplicationManager.IsExiting) Manager?.Unregister(this, callback);
    }

    public bool Equals(Faction? other) => other.IsPresent() && other.UniqueID.Hash == UniqueID.Hash;

    public override bool Equals(object? obj) => obj is Faction other && Equals(other);

    public override int GetHashCode() => UniqueID.Hash;

    // The run-time values live in the factions manager, which also saves them.
    protected override object CreateStore() => throw new InvalidOperationException("Faction variables live in the factions manager.");

    private static string LowestKey => Settings.From<FactionsRepository>().Stances.Lowest.Key;

    // While exiting, reads and writes still reach the manager that exists; none is created then.
    private static FactionsManager? Manager => FactionsManager.Instance ?? FactionsManager.Existing;
}
